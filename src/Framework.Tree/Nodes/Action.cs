namespace com.framework.tree;

/// <summary>A leaf that does something. Unless it sets another status, it succeeds.</summary>
public class Action : Node;
