namespace OddsAndEnds.Screens;

/// <summary>The owner's pad.</summary>
public sealed class PadPanel : BasePanel;
