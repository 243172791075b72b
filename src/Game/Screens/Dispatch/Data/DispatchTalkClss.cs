namespace OddsAndEnds.Screens;

/// <summary>A third of a sentence of the talk log.</summary>
public sealed class DispatchTalkClss
{
    public string talk { get; set; } = "";
}
