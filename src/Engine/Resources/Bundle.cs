using System.IO.Hashing;

namespace OddsAndEnds.Engine;

/// <summary>A set of named resources, read from a stretch of a file. Each is decoded when it is first asked for.</summary>
public sealed class Bundle
{
    /// <summary>Names the object of a bundle that holds only one, whatever its own name.</summary>
    public const string MainObject = "_";

    private static readonly List<Bundle> Open = [];

    private readonly OrderedDictionary<string, BundleEntry> _entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Resource> _resources = new(StringComparer.OrdinalIgnoreCase);

    private Bundle(BinaryReader reader)
    {
        Name = reader.ReadString();
        for (var left = reader.ReadCount(); left > 0; left--)
        {
            var entry = new BundleEntry(reader.ReadString(), reader.ReadString(), reader.ReadBytes(reader.ReadCount()));
            _entries[entry.Name] = entry;
        }
    }

    /// <summary>Every bundle that has been read and not unloaded.</summary>
    public static IReadOnlyList<Bundle> Loaded => Open;

    public string Name { get; }
    public bool IsUnloaded { get; private set; }
    public bool HoldsScenes => _entries.Values.Any(entry => entry.Kind == Prefab.SceneKind);
    public IReadOnlyList<string> ObjectNames => _entries.Keys;

    /// <summary>The size of the stored objects, in bytes.</summary>
    public long MemorySize => _entries.Values.Sum(entry => (long)entry.Payload.Length);

    /// <summary>Reads the bundle at <paramref name="offset"/>. A <paramref name="crc"/> of 0 is not checked.</summary>
    /// <exception cref="EngineException">The file is missing, unreadable or damaged.</exception>
    public static Bundle Read(string path, long offset = 0, uint crc = 0)
    {
        try
        {
            using var file = new BinaryReader(File.OpenRead(path));
            file.BaseStream.Position = offset;
            var body = file.ReadBytes(file.ReadCount());
            if (crc != 0 && Crc32.HashToUInt32(body) != crc)
                throw new InvalidDataException("Its checksum does not match.");

            var bundle = new Bundle(new BinaryReader(new MemoryStream(body)));
            Open.Add(bundle);
            return bundle;
        }
        catch (Exception exception) when (IsReadFailure(exception))
        {
            throw new EngineException($"Could not read the bundle in {path}: {exception.Message}", exception);
        }
    }

    /// <summary>The object of that name; null when there is none, or (logged) when it cannot be decoded.</summary>
    public Resource? Load(string name)
    {
        if (name == MainObject && _entries.Count == 1)
            name = _entries.GetAt(0).Key;
        if (_resources.TryGetValue(name, out var resource) && !resource.IsDestroyed)
            return resource;
        if (!_entries.TryGetValue(name, out var entry))
            return null;

        try
        {
            resource = ResourceKinds.Read(entry);
        }
        catch (Exception exception) when (IsReadFailure(exception))
        {
            EngineLog.Error($"Could not decode '{name}' in the bundle {Name}: {exception.Message}");
            return null;
        }

        resource.Name = entry.Name;
        resource.Bundle = this;
        return _resources[name] = resource;
    }

    public T[] LoadAll<T>() where T : Resource => [.. _entries.Keys.Select(Load).OfType<T>()];

    /// <summary>Destroys every object taken out of the bundle.</summary>
    public void Unload()
    {
        foreach (var resource in _resources.Values)
            resource.Destroy();
        _resources.Clear();
        _entries.Clear();
        Open.Remove(this);
        IsUnloaded = true;
    }

    internal static void UnloadAll()
    {
        while (Open is [.., var last])
            last.Unload();
    }

    /// <summary>Follows a reference: to an object of this bundle, else to the main object of the loaded bundle so named.</summary>
    internal Resource? Resolve(string reference) =>
        Load(reference) ?? Open.Find(bundle => bundle.Name.Equals(reference, StringComparison.OrdinalIgnoreCase))?.Load(MainObject);

    private static bool IsReadFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException or FormatException or ArgumentException;
}
