namespace com.framework.tree;

/// <summary>A plain game object made of components. Look-ups by type find the newest component first.</summary>
public class Entity
{
    public string? entityName;

    private readonly List<BaseComponent> _components = [];

    public void AddComponent(BaseComponent component)
    {
        _components.Add(component);
        component.SetOwner(this);
    }

    public T AddComponent<T>() where T : BaseComponent, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    public T? GetComponent<T>() where T : BaseComponent => (T?)_components.FindLast(component => component is T);

    /// <summary>Fills <paramref name="components"/>, or a new list, with the matching components, newest first.</summary>
    public List<T> GetComponents<T>(List<T>? components = null) where T : BaseComponent
    {
        components ??= [];
        components.Clear();
        components.AddRange(_components.OfType<T>().Reverse());
        return components;
    }

    public void RemoveComponent(BaseComponent component)
    {
        if (!_components.Contains(component))
            return;

        component.OnRemoved();
        _components.Remove(component);
    }

    public void RemoveComponent<T>() where T : BaseComponent
    {
        int index = _components.FindLastIndex(component => component is T);
        if (index < 0)
            return;

        _components[index].OnRemoved();
        _components.RemoveAt(index);
    }

    public void RemoveComponents<T>() where T : BaseComponent => GetComponents<T>().ForEach(RemoveComponent);

    /// <summary>Removes every component. The entity stays usable.</summary>
    public void Dispose()
    {
        OnDisposed();
        foreach (var component in _components)
            component.OnRemoved();
        _components.Clear();
    }

    protected virtual void OnDisposed() { }
}
