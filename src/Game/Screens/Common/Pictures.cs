namespace OddsAndEnds.Screens;

/// <summary>
/// Puts icons and character models on a screen. What was there before, or was still loading, is given back, and so is
/// everything when the object is destroyed: a screen keeps no loaders.
/// </summary>
public static class Pictures
{
    /// <summary>Shows the texture <paramref name="icon"/> ("items/kettle") in the image; an empty name only clears it.</summary>
    public static void LoadIcon(this Image image, string? icon, bool nativeSize = false, Action? onLoaded = null) =>
        Load(image, icon, "Load propIcon Fail:", nativeSize, onLoaded);

    /// <summary>As <see cref="LoadIcon"/>, but a failure is logged as a skill's.</summary>
    public static void LoadSkillIcon(this Image image, string? icon, bool nativeSize = false, Action? onLoaded = null) =>
        Load(image, icon, "Load skillIcon Fail:", nativeSize, onLoaded);

    /// <summary>As <see cref="LoadIcon"/>, for an actor's head; null only clears the image.</summary>
    public static void LoadHead(this Image image, ActorConfigItem? actor) =>
        Load(image, actor?.head, "Load Head Fail:", nativeSize: false, onLoaded: null);

    /// <summary>Leaves the image blank until its next <see cref="LoadIcon"/>.</summary>
    public static void ClearIcon(this Image image)
    {
        image.Sprite = null;
        image.Owner.Get<LoaderSlot>()?.Release();
    }

    /// <summary>Stands the character <paramref name="model"/> on the node's pivot, in place of the last one.</summary>
    /// <param name="onLoaded">Gets the model, or null when there is none; the caller then reports it in its own words.</param>
    public static void LoadModel(this SceneObject parent, string model, Action<SceneObject?>? onLoaded = null)
    {
        var loader = parent.GetOrAdd<LoaderSlot>().Take<GameObjectLoader>(model);
        loader.LoadAsync(AssetPathDefine.GetModelPath(model), Place, GameObjectPool.defaultPool);

        void Place(SceneObject? instance)
        {
            instance?.SetParent(parent);
            instance?.Reset();
            instance?.SetActive(true);
            if (instance is null && onLoaded is null)
                CLogger.Log(ELoggerLevel.Error, "The model '{0}' cannot be loaded.", model);
            onLoaded?.Invoke(instance);
        }
    }

    public static void ClearModel(this SceneObject parent) => parent.Get<LoaderSlot>()?.Release();

    private static void Load(Image image, string? icon, string failure, bool nativeSize, Action? onLoaded)
    {
        var slot = image.Owner.GetOrAdd<LoaderSlot>();
        if (!string.IsNullOrEmpty(icon) && image.Sprite is not null && slot.Key == icon)
        {
            Finish();
            return;
        }

        image.ClearIcon();
        if (string.IsNullOrEmpty(icon))
            return;
        slot.Take<AssetLoader>(icon).LoadAsync(AssetPathDefine.GetTexturePath(icon), asset =>
        {
            image.Sprite = asset.GetAsset<Sprite>(icon);
            if (image.Sprite is null)
                CLogger.Log(ELoggerLevel.Error, failure + icon);
            else
                Finish();
        });

        void Finish()
        {
            if (nativeSize)
                image.SetNativeSize();
            onLoaded?.Invoke();
        }
    }
}
