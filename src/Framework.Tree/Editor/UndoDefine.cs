namespace com.framework.tree;

/// <summary>The labels of an editor's undo steps.</summary>
public static class UndoDefine
{
    public const string AddNode = "AddNode";
    public const string DeleteSelection = "DeleteSelection";
    public const string ConnectNode = "ConnectNode";
}
