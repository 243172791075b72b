namespace com.framework.tree;

/// <summary>A marker resource, told from others by its identity alone.</summary>
public sealed class LogicTag : Resource;
