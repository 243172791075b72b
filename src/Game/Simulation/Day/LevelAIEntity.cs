namespace OddsAndEnds.Simulation;

/// <summary>Holds the day's own event trees and runs them one after another before the first customer comes.</summary>
public sealed class LevelAIEntity : AIEntity
{
    /// <summary>Prepares the trees. They run last added first: the fixed event, then the drawn ones in reverse.</summary>
    public override void Init(int seed)
    {
        if (LevelData.Instance.config is not { } level)
            return;

        if (level.randomEvent is [int group, int count, ..])
        {
            foreach (int eventId in RandomUtil.RanByConfig(group, seed, count, false, false) ?? [])
                AddAIComponent(eventId);
        }
        if (level.fixedEvent > 0)
            AddAIComponent(level.fixedEvent);
    }

    public override void OnAIRunOver()
    {
        if (_currentRunAI is null)
            return;
        RemoveComponent(_currentRunAI);
        RunNextEvent();
    }

    internal void RunNextEvent()
    {
        if (!DoNextAI() && !DealManager.Instance.NextCustomer(true))
            CLogger.Log("今天没顾客?！！！");
    }
}
