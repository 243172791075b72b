/*
 * Asks AudioManager for the named sound when the node starts; a null name goes as an empty string.
 */
using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Plays a sound effect.</summary>
[CreateNodeMenu("Screens/PlayAudio")]
public sealed class PlayAudio : Action
{
    public StringVar audioName = new();

    public override void OnRunStart() => AudioManager.Instance.PlaySound(audioName.value ?? "", 1);
}
