using System.Collections;

namespace OddsAndEnds.Screens;

/// <summary>The rows that a list on a screen shows now, over a <see cref="UIComponentPool{T}"/> of its own.</summary>
public sealed class ItemList<T>(string layoutName) : IReadOnlyList<T> where T : BaseUIComponent, new()
{
    private readonly UIComponentPool<T> _pool = new();
    private readonly List<T> _items = [];

    public bool isReady => _pool.isReady;
    public int Count => _items.Count;

    public T this[int index] => _items[index];

    /// <summary>Loads the item layout. A panel does this in <c>Prepare</c>, so that it can add rows from its first show.</summary>
    public void Init(Action? onReady) => _pool.Init(layoutName, onReady);

    /// <summary>Adds a row at the end. Rows come before the idle ones, so a row's sibling index is its index in the list.</summary>
    public T Add(SceneObject parent)
    {
        var item = _pool.Require() ?? throw new InvalidOperationException($"The item layout {layoutName} has not loaded.");
        var row = item.view!.transform;
        row.SetParent(parent);
        row.Scale = Vector2.One;
        row.SiblingIndex = _items.Count;
        _items.Add(item);
        return item;
    }

    /// <summary>Replaces the rows with one for each value.</summary>
    public void Fill<TValue>(SceneObject parent, IEnumerable<TValue> values, Action<T, TValue> show)
    {
        Clear();
        foreach (var value in values)
            show(Add(parent), value);
    }

    public void Remove(T item)
    {
        if (!_items.Remove(item))
            return;
        _pool.Return(item);
        item.view!.transform.SetAsLastSibling();
    }

    public void Clear()
    {
        // Last first, so that a refill gets the same objects in the same order.
        for (var i = _items.Count - 1; i >= 0; i--)
            _pool.Return(_items[i]);
        _items.Clear();
    }

    public void Dispose()
    {
        Clear();
        _pool.Dispose();
    }

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
