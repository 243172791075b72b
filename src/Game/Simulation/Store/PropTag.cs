using System.Runtime.CompilerServices;
using com.framework.tree;

namespace OddsAndEnds.Simulation;

/// <summary>A quality or category of an item. Its tree runs when it is made and when the item comes or goes.</summary>
public sealed class PropTag : Entity, IAIGetProp
{
    private const int MaxLevel = 5;
    private const int CreatedHook = 0;
    private const int AddedToStoreHook = 1;
    private const int RemovedFromStoreHook = 2;

    public StorageTag storageTag { get; private set; } = null!;

    public PropTagConfigItem config { get; private set; } = null!;

    /// <summary>Null for a tag that is made only to be shown.</summary>
    public Prop? ownerProp { get; private set; }

    public AITreeComponent? ai { get; private set; }

    /// <summary>False when the tag's row is missing.</summary>
    public bool Init(StorageTag storageTagData, Prop? prop)
    {
        if (ConfigManager.Instance.propTagConfig.GetItem(storageTagData.TagId).OrReport(storageTagData.TagId) is not { } row)
            return false;

        ownerProp = prop;
        storageTag = storageTagData;
        config = row;
        if (!string.IsNullOrEmpty(row.ai))
            InitAI();
        return true;
    }

    public void OnAddToStore() =>
        RunStoreHook(AddedToStoreHook, "AIHash当添加到仓库:{0}---{1}---{2}----{3}", "OnPropAddToStore，Tag{0}");

    public void OnRemoveFromStore() =>
        RunStoreHook(RemovedFromStoreHook, "AIHash当移出仓库:{0}---{1}---{2}----{3}", "OnPropRemoveFromStore，Tag{0}");

    /// <summary>The price effect of its level: none at level 0, the last one beyond the row's list.</summary>
    public float GetPriceRatio()
    {
        int index = Math.Min(storageTag.Level, config.effort.Count) - 1;
        return index >= 0 ? config.effort[index] : 0f;
    }

    /// <summary>Its level, negative for a flaw.</summary>
    public int GetCalLevel() => config.isAdd ? storageTag.Level : -storageTag.Level;

    /// <summary>Changes the level; at 0 the tag leaves its item. The estimate is not refreshed.</summary>
    public void AddLevel(int addCount)
    {
        storageTag.Level = Math.Clamp(Saturating.Add(storageTag.Level, addCount), 0, MaxLevel);
        if (storageTag.Level == 0)
            ownerProp?.RemoveTag(storageTag.TagId);
    }

    public Prop? GetOperateProp() => ownerProp;

    private void InitAI()
    {
        ai = AITreeComponent.Create(this, config.ai);
        if (ai is null)
        {
            CLogger.Log(ELoggerLevel.Error, "AI初始化失败，aiData为空，配置：{0}", config.id);
            return;
        }

        ai.RunHook(CreatedHook);
        if (ownerProp is not null && StoreData.Instance.storeProps.Contains(ownerProp))
            OnAddToStore();
    }

    private void RunStoreHook(int hook, string identityMessage, string tagMessage)
    {
        if (ai?.aiRunner is not { } runner)
            return;

        CLogger.Log(identityMessage, config.ai, Identity(ownerProp), Identity(runner), Identity(runner.aiData.rootNode?._aiRunner));
        CLogger.Log(tagMessage, config.id);
        ai.RunHook(hook);

        static int Identity(object? instance) => RuntimeHelpers.GetHashCode(instance);
    }
}
