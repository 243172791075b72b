using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Takes the first occurrence of an event out of a day's queue.</summary>
[CreateNodeMenu("Run/RemoveGameEvent")]
public sealed class RemoveGameEvent : Action
{
    public EGameEventTriggerTime triggerTime;
    public IntVar eventId = new();
    public IntVar date = new();

    public override void OnRunStart() => GameData.Instance.RemoveAddedEvent(eventId.value, triggerTime, date.value);
}
