/*
 * Holds one multicast delegate that the animation callback invokes with the event's name; handlers
 * run in the order they were added, and without handlers the event is dropped.
 */
namespace com.framework.core;

/// <summary>Relays the named events of its object's animations to code.</summary>
public sealed class AnimEventTrigger : Behaviour, IAnimationListener
{
    public Action<string>? onTrigger;

    public void TriggerAnimEvent(string triggerName) => onTrigger?.Invoke(triggerName);

    public void AddAnimEvent(Action<string> triggerAct) => onTrigger += triggerAct;

    public void RemoveAnimEvent(Action<string> triggerAct) => onTrigger -= triggerAct;

    public void ClearAnimEvents() => onTrigger = null;

    void IAnimationListener.OnAnimationEvent(string name) => TriggerAnimEvent(name);
}
