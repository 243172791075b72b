namespace OddsAndEnds.Simulation;

/// <summary>One step of the deal dialogue: what the customer says and, if any, what the player may answer.</summary>
public sealed record DealItem(Customer customer, EDealTime dealTime, string? content, List<DialogOptionData>? optionData = null)
{
    /// <summary>Picks the line again.</summary>
    public Func<string?>? reword { get; init; }

    /// <summary>The same step in the language that is set now.</summary>
    public DealItem Reworded() => this with
    {
        content = reword?.Invoke() ?? content,
        optionData = optionData?.ConvertAll(option => option with { content = option.reword?.Invoke() ?? option.content }),
    };
}
