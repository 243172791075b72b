namespace OddsAndEnds.Simulation;

// The timed buffs of the live snapshot.
public sealed partial class GameData
{
    /// <summary>The buffs in force, in the order of the snapshot's records.</summary>
    public List<Buff> buffs { get; } = [];

    /// <summary>Starts a buff that lasts for <paramref name="duration"/> shop closings.</summary>
    public void AddBuff(int buffId, int duration)
    {
        var record = new BuffData { Id = buffId, LeftTime = duration };
        curGameData.Buff.Add(record);
        if (TryAddBuff(record, isNew: true))
            UIManager.Instance.GetUI<TopBarPanel>()?.ShowBuffTips(buffId);
        else
            curGameData.Buff.RemoveSame(record);
    }

    public void BuffTimeDown()
    {
        for (int i = buffs.Count - 1; i >= 0; i--)
            buffs[i].CoolDown();
    }

    public void RemoveBuff(Buff buff)
    {
        curGameData.Buff.RemoveSame(buff.buffData);
        buffs.Remove(buff);
    }

    private void RefreshBuffs()
    {
        buffs.Clear();
        foreach (var record in curGameData.Buff)
            TryAddBuff(record, isNew: false);
    }

    private bool TryAddBuff(BuffData record, bool isNew)
    {
        var buff = new Buff();
        if (!buff.Init(record, isNew))
            return false;
        buffs.Add(buff);
        return true;
    }
}
