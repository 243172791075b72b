namespace com.framework.core;

/// <summary>Lets a list serve as a stack, a queue or a bag of random picks.</summary>
public static class ListEx
{
    public static T? Pop<T>(this List<T>? list) => list is { Count: > 0 } ? TakeAt(list, list.Count - 1) : default;

    public static T? Peek<T>(this List<T>? list) => list is { Count: > 0 } ? list[^1] : default;

    public static T? Dequeue<T>(this List<T>? list) => list is { Count: > 0 } ? TakeAt(list, 0) : default;

    public static void Push<T>(this List<T>? list, T member) => list?.Add(member);

    public static void AddToFirst<T>(this List<T>? list, T member) => list?.Insert(0, member);

    public static void Swap<T>(this List<T> list, int index1, int index2) =>
        (list[index1], list[index2]) = (list[index2], list[index1]);

    public static void SetCapacity<T>(this List<T> lst, int capacity) => lst.Capacity = Math.Max(lst.Capacity, capacity);

    /// <summary>A cyclic shuffle: every element moves. Saved days replay its draws, so their number and order are fixed.</summary>
    public static void SortRandom<T>(this List<T> list, Random? random = null)
    {
        random ??= Chance.Source;
        for (int i = list.Count - 1; i > 0; i--)
            list.Swap(random.Next(0, i), i);
    }

    public static T? GetRanItem<T>(this List<T> list, Random? random = null, bool removeFromSource = false)
    {
        if (list.Count == 0)
            return default;

        int index = (random ?? Chance.Source).Next(0, list.Count);
        return removeFromSource ? TakeAt(list, index) : list[index];
    }

    /// <summary>The first <paramref name="count"/> elements of a shuffled copy.</summary>
    public static List<T> GetRanItems<T>(this List<T> list, int count, Random? random = null, bool removeFromSource = false)
    {
        List<T> shuffled = [.. list];
        shuffled.SortRandom(random);
        var picked = shuffled.GetRange(0, Math.Clamp(count, 0, shuffled.Count));
        if (removeFromSource)
        {
            foreach (var item in picked)
                list.Remove(item);
        }

        return picked;
    }

    private static T TakeAt<T>(List<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
