namespace com.framework.tree;

/// <summary>Marks a field that an editor shows but does not let an author change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FieldReadOnlyAttribute : Attribute;
