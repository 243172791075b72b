/*
 * Reads the event id and the day from variables as the node starts, and hands them to GameData
 * with the node's own trigger time.
 */
using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Queues an event for a day.</summary>
[CreateNodeMenu("Run/AddGameEvent")]
public sealed class AddGameEvent : Action
{
    public EGameEventTriggerTime triggerTime;
    public IntVar eventId = new();
    public IntVar date = new();

    public override void OnRunStart() => GameData.Instance.AddAddedEvent(eventId.value, triggerTime, date.value);
}
