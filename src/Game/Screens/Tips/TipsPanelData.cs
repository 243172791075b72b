namespace OddsAndEnds.Screens;

/// <summary>What a confirm dialog says, and what its buttons do.</summary>
public sealed record TipsPanelData(string title, string content, Action? sureAct, Action? cancelAct, bool showCancel);
