namespace com.framework.core;

/// <summary>A plain object that exists once per process, made on first use.</summary>
public class Singleton<T> where T : Singleton<T>, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();
}
