using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>A page of a scene: a text and who speaks it.</summary>
public sealed class DialogContent : LocalizationStr
{
    /// <summary>0 or less is the player.</summary>
    public int actorId;
}

public sealed class DialogContentVar : CustomVariable<DialogContent?>;

public sealed class DialogContentListVar : ListVar<DialogContent>;

public sealed class SharedDialogContent : SharedVariable<DialogContent?, DialogContentVar>;

public sealed class SharedDialogContentList : SharedList<DialogContent, DialogContentListVar>;
