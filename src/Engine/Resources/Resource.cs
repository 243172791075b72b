namespace OddsAndEnds.Engine;

/// <summary>An object that comes out of a <see cref="Engine.Bundle"/> and is destroyed when that is unloaded.</summary>
public abstract class Resource
{
    public string Name { get; set; } = "";
    public bool IsDestroyed { get; private set; }

    /// <summary>The bundle that it came from; null for one made at run time.</summary>
    public Bundle? Bundle { get; internal set; }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        OnDestroy();
    }

    /// <summary>Gives back whatever the garbage collector would not.</summary>
    protected virtual void OnDestroy() { }
}
