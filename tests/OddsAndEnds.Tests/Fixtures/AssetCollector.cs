namespace OddsAndEnds.Tests;

/// <summary>A step that builds nothing, and lets a test look at what the others have built.</summary>
public sealed class AssetCollector : IContentStep
{
    public StepOrder Order => default;

    public IReadOnlyList<BuiltAsset> Assets { get; private set; } = [];

    public void Build(BuildContext context) => Assets = context.Output.Assets;
}
