/// <summary>A table row that may have an entry in the collection book.</summary>
public interface ICollectable
{
    string name { get; }
    string desc { get; }

    /// <summary>Place in the collection book; below 1, not in it.</summary>
    int illustrationOrder { get; }
}
