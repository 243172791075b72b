namespace OddsAndEnds.Engine;

public sealed partial class SceneObject
{
    internal ObjectTemplate? Template { get; init; }

    /// <summary>Makes another of this object as its layout describes it; changes made since are not copied.</summary>
    public SceneObject Clone(SceneObject? parent) =>
        Template?.Instantiate(parent) ?? throw new InvalidOperationException($"'{Path}' did not come from a layout.");
}
