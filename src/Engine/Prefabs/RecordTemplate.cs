namespace OddsAndEnds.Engine;

/// <summary>How to make and fill one behaviour, or one record in a behaviour's list.</summary>
internal sealed class RecordTemplate(Type type)
{
    public Type Type => type;

    /// <summary>Each step is given the thing to fill and the scene object that it belongs to.</summary>
    public List<Action<object, SceneObject>> Steps { get; } = [];

    public object Create() => Activator.CreateInstance(type)!;

    public object Fill(object target, SceneObject owner)
    {
        foreach (var step in Steps)
            step(target, owner);
        return target;
    }
}
