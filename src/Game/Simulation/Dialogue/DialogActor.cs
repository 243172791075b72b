namespace OddsAndEnds.Simulation;

/// <summary>A character of a dialogue scene, with his model while it is loaded.</summary>
public sealed class DialogActor
{
    /// <summary>The stage position of the player's character; the others count up from 0.</summary>
    public const int PlayerPos = -1;

    private IAssetLoader? _loader;

    public DialogActor(int id, int pos)
    {
        config = ConfigManager.Instance.actorConfig.GetItem(id).OrReport(id) ?? new ActorConfigItem();
        name = Rows.ActorName(config, Chance.Source);
        this.pos = pos;
    }

    public string name { get => OwnerName.Translate(field); init; }

    public int pos { get; }

    public ActorConfigItem config { get; }

    /// <summary>Null until it has loaded, when it cannot be loaded, and once its loader is given back.</summary>
    public SceneObject? model { get; private set; }

    /// <summary>Loads the model; <paramref name="onLoaded"/> follows also when there is none to load.</summary>
    public void LoadModel(Action? onLoaded)
    {
        ReleaseLoader();
        _loader = AssetLoaderPool.RequireLoader<GameObjectLoader>();
        _loader.LoadAsync(AssetPathDefine.GetModelPath(config.model), OnLoaded, GameObjectPool.defaultPool);

        void OnLoaded(SceneObject? loaded)
        {
            model = loaded;
            onLoaded?.Invoke();
        }
    }

    public void ReleaseLoader()
    {
        model = null;
        AssetLoaderPool.ReleaseIfHeld(ref _loader);
    }

    public void Dispose() => ReleaseLoader();
}
