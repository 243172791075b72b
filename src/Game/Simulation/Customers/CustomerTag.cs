using com.framework.tree;

namespace OddsAndEnds.Simulation;

/// <summary>A trait of a customer. Its tree runs once, when it is made, and adjusts its owner.</summary>
public sealed class CustomerTag : Entity
{
    public CustomerTagConfigItem config { get; private set; } = null!;

    public int level { get; private set; }

    public Customer owner { get; private set; } = null!;

    /// <summary>False when the tag's row is missing.</summary>
    public bool Init(Customer customer, int id, int initLevel)
    {
        owner = customer;
        if (ConfigManager.Instance.customerTagConfig.GetItem(id) is not { } row)
        {
            CLogger.Log(ELoggerLevel.Error, "Prop Tag Can not found:{0}", id);
            return false;
        }

        config = row;
        level = initLevel;
        InitAI();
        return true;
    }

    /// <summary>The row's parameter for this level; 0 when it has none.</summary>
    public int GetAIParam() => config.aiParams.ElementAtOrDefault(level - 1);

    public void AddLevel(int addCount) => level = Math.Max(1, level + addCount);

    /// <summary>How many of the item's tags this trait reacts to.</summary>
    public int CheckMatch(Prop? prop) => prop?.tags.Keys.Count(id => config.relation.Contains(id)) ?? 0;

    /// <summary>Like <see cref="CheckMatch"/>, but a trait that reacts to no tag in particular always counts once.</summary>
    public int CheckEffort(Prop? prop) => prop is not null && config.relation.Count == 0 ? 1 : CheckMatch(prop);

    private void InitAI() => AITreeComponent.Create(this, config.ai)?.RunAI();
}
