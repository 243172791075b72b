namespace OddsAndEnds.Screens;

/// <summary>The working positions.</summary>
public sealed class EmployeeMgrPanel : BasePanel;
