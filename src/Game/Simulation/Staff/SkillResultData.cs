namespace OddsAndEnds.Simulation;

/// <summary>One result of the night's work, with the item's record and estimate from before the skill changed them.</summary>
public sealed record SkillResultData(Prop prop, EmployeeSkill skill, StoreProp oldPropData, int oldEstimatePrice, bool isSuc);
