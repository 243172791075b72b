using com.framework.tree;

namespace OddsAndEnds.Simulation;

/// <summary>A temporary effect on the run. Its tree applies the effect when it is added and undoes it when it runs out.</summary>
public sealed class Buff : Entity
{
    private const int AddHook = 0;
    private const int RemoveHook = 1;

    private AITreeComponent? _ai;

    public BuffConfigItem config { get; private set; } = null!;

    public BuffData buffData { get; private set; } = null!;

    /// <summary>Binds the record; only a new buff runs its add hook. False when the buff's row is missing.</summary>
    public bool Init(BuffData data, bool isNew)
    {
        if (ConfigManager.Instance.buffConfig.GetItem(data.Id).OrReport(data.Id) is not { } row)
            return false;

        buffData = data;
        config = row;
        _ai = AITreeComponent.Create(null, row.ai);
        if (isNew)
            _ai?.RunHook(AddHook);
        return true;
    }

    /// <summary>Counts one shop closing.</summary>
    public void CoolDown()
    {
        buffData.LeftTime--;
        if (buffData.LeftTime > 0)
            return;
        _ai?.RunHook(RemoveHook);
        GameData.Instance.RemoveBuff(this);
    }
}
