using com.framework.tree;

namespace OddsAndEnds.Simulation;

// The bundle of behaviour trees, which is loaded once at start-up.
public sealed partial class GameManager
{
    private IAssetLoader? _aiDataLoader;
    private IAsset? _trees;
    private VarData? _globalVariables;

    public bool isInitialized { get; private set; }

    public void Initialize()
    {
        isInitialized = false;
        TreeCodec.Register();
        LoadAI();
    }

    public void UnInitialize()
    {
        ReleaseAI();
        isInitialized = false;
    }

    /// <summary>A tree or a set of variables by name; null when the bundle has none.</summary>
    public T? GetAIData<T>(string name) where T : Resource => _trees?.GetAsset<T>(name);

    /// <summary>Takes the trees from this asset from now on, and registers its global variables.</summary>
    public void OnAIDataLoaded(IAsset asset)
    {
        _trees = asset;
        InitDefaultData();
    }

    public void InitDefaultData() => isInitialized = InitGlobalVar();

    private void LoadAI()
    {
        ReleaseAI();
        _aiDataLoader = AssetLoaderPool.RequireLoader<AssetLoader>();
        _aiDataLoader.LoadAsync(AssetPathDefine.GetAIPath(), OnAIDataLoaded);
    }

    private void ReleaseAI()
    {
        _trees = null;
        AssetLoaderPool.ReleaseIfHeld(ref _aiDataLoader);
    }

    private bool InitGlobalVar()
    {
        // Every whole bundle holds this set, so its absence also tells of a bundle that did not load.
        _globalVariables = GetAIData<VarData>(GlobalVar.SetName);
        if (_globalVariables is null)
        {
            StartupFailure.ReportFile(AssetPathDefine.AIPath);
            return false;
        }

        GlobalVar.Instance.AddVarConfig(_globalVariables);
        return true;
    }

    private void ResetGlobalVar()
    {
        foreach (var declaration in _globalVariables?.variableItems ?? [])
            GlobalVar.Instance.GetVar(declaration.varName)?.SetValue(declaration.GetDefaultValue());
    }
}
