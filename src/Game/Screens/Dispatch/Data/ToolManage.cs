namespace OddsAndEnds.Screens;

/// <summary>The helpers of the dispatch screens, which are built-in prefabs and not panels.</summary>
public sealed partial class ToolManage : Behaviour
{
    /// <summary>The names of built-in pictures begin with this.</summary>
    public const string ImageFolder = "Assets/BuildRes/Images/";

    private static readonly Random random = new();
    private static readonly Dictionary<string, Queue<SceneObject>> poolDictionary = [];

    public static string GenerateRandomString() => random.GetString("0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ", 10);

    /// <summary>Makes the callback the button's only listener.</summary>
    public static void BtnOnClick(Button? btn, Action? callback)
    {
        btn?.RemoveAllListeners();
        btn?.OnClick += () => callback?.Invoke();
    }

    public static Prefab? LoadPrefab(string? prefabName) => string.IsNullOrEmpty(prefabName)
        ? Missing<Prefab>("Prefab name cannot be null or empty.")
        : BuiltIn.Load<Prefab>("prefab/" + prefabName) ?? Missing<Prefab>("Failed to load prefab: " + prefabName);

    public static Sprite? LoadImage(string? imageName) => string.IsNullOrEmpty(imageName)
        ? Missing<Sprite>("图片名称不能为空！")
        : BuiltIn.Load<Sprite>(ImageFolder + imageName) ?? Missing<Sprite>("图片加载失败！路径：" + ImageFolder + imageName);

    /// <summary>A parked object of that prefab, or else a new one.</summary>
    public static SceneObject GetObject(Prefab prefab, SceneObject? parent, int orderInLayer)
    {
        var obj = TakeParked(prefab.RootName) ?? prefab.Instantiate(parent);
        obj.Name = prefab.RootName;
        obj.SetParent(parent);
        obj.SetActive(true);
        SetOrderInLayer(obj, orderInLayer);
        return obj;
    }

    public static void SetOrderInLayer(SceneObject obj, int orderInLayer) => obj.Get<Canvas>()?.SortingOrder = orderInLayer;

    /// <summary>Parks an object for <see cref="GetObject"/>, or destroys it. Built-in resources hold nothing to unload.</summary>
    public static void ReturnObject(SceneObject obj, bool forceDestroy)
    {
        obj.SetActive(false);
        if (forceDestroy)
        {
            obj.Destroy();
            return;
        }

        obj.SetParent(null);
        if (!poolDictionary.TryGetValue(obj.Name, out var parked))
            poolDictionary[obj.Name] = parked = new();
        if (!parked.Contains(obj))
            parked.Enqueue(obj);
    }

    /// <summary>An object of the named prefab, upright on its parent's pivot; null, and logged, without such a prefab.</summary>
    internal static SceneObject? Place(string prefabName, SceneObject parent, int orderInLayer = 0)
    {
        if (LoadPrefab(prefabName) is not { } prefab)
            return null;
        var obj = GetObject(prefab, parent, orderInLayer);
        obj.Reset();
        obj.Get<Canvas>()?.Fit();
        return obj;
    }

    /// <summary>Places a whole screen beside the panels.</summary>
    internal static T? OpenScreen<T>(string prefabName, int orderInLayer) where T : Behaviour => Scenes.FindAll<UIManager>() switch
    {
        [] => Missing<T>("没有找到 UIManager。"),
        [{ Owner.IsDestroyed: true }, ..] => Missing<T>("UIManager 没有 Transform 组件。"),
        [var manager, ..] => Place(prefabName, manager.Owner, orderInLayer)?.Get<T>(),
    };

    internal static void DestroyChildren(SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray())
            ReturnObject(child, forceDestroy: true);
    }

    // Parked objects lie at the scene's root, so they do not outlive the scene.
    private static SceneObject? TakeParked(string name)
    {
        while (poolDictionary.GetValueOrDefault(name)?.TryDequeue(out var obj) == true)
        {
            if (!obj.IsDestroyed)
                return obj;
        }
        return null;
    }

    private static T? Missing<T>(string error) where T : class
    {
        EngineLog.Error(error);
        return null;
    }
}
