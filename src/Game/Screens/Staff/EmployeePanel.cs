namespace OddsAndEnds.Screens;

/// <summary>An employee's profile. Its data is the employee's id.</summary>
public sealed class EmployeePanel : BasePanel;
