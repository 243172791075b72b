namespace com.framework.tree;

/// <summary>A part of an <see cref="Entity"/>.</summary>
public class BaseComponent
{
    public bool enable = true;

    /// <summary>The owner. A removed component still names its former one.</summary>
    public Entity? entity { get; set; }

    /// <summary>Runs the matching hook, also when the flag does not change.</summary>
    public void SetEnable(bool enableStatus)
    {
        enable = enableStatus;
        if (enable)
            OnEnable();
        else
            OnDisable();
    }

    public virtual void SetOwner(Entity owner)
    {
        entity = owner;
        OnAdded();
    }

    public virtual void OnAdded() { }

    public virtual void OnRemoved() { }

    public virtual void OnEnable() { }

    public virtual void OnDisable() { }
}
