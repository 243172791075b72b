namespace OddsAndEnds.Engine;

public sealed class Prefab : Resource
{
    public const string Kind = "prefab";
    public const string SceneKind = "scene";

    public static Prefab Read(byte[] payload) => new();

    public SceneObject Instantiate(SceneObject? parent = null) => new(Name, parent);

    internal void InstantiateAsScene() => Instantiate();
}
