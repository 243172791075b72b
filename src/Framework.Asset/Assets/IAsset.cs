namespace com.framework.asset;

/// <summary>What a load delivers: the objects of one bundle. A lookup that misses logs a warning and gives null.</summary>
public interface IAsset
{
    uint hash { get; }

    void Retain();

    void Release();

    T? GetAsset<T>(string name) where T : Resource;

    /// <summary>The single object of a load that took just one.</summary>
    T? GetAsset<T>() where T : Resource;

    Resource? GetAsset(Type type, string name);
}
