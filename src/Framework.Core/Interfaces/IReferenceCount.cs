namespace com.framework.core;

/// <summary>The base of objects that live by counted references. The creator holds the first one.</summary>
public abstract class IReferenceCount
{
    public int referenceCount { get; private set; } = 1;

    public bool isValid => referenceCount > 0;

    public void Retain()
    {
        referenceCount++;
        OnRetain();
    }

    public void Release()
    {
        referenceCount--;
        OnRelease();
        if (referenceCount == 0)
            OnInvalid();
    }

    /// <summary>Prepares a pooled object for its next user.</summary>
    public virtual void Reset() => referenceCount = 1;

    protected virtual void OnRetain()
    {
    }

    protected virtual void OnRelease()
    {
    }

    /// <summary>Called when the last reference has been given back.</summary>
    protected virtual void OnInvalid()
    {
    }
}
