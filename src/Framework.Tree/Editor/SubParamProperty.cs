namespace com.framework.tree;

/// <summary>A base for groups of parameters that an editor shows together.</summary>
public class SubParamProperty;
