namespace OddsAndEnds.Simulation;

/// <summary>One step of the deal dialogue: what the customer says and, if any, what the player may answer.</summary>
public sealed record DealItem(Customer customer, EDealTime dealTime, string? content, List<DialogOptionData>? optionData = null);
