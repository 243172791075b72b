namespace com.framework.tree;

/// <summary>Marks a parameter that an author must not leave out.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredFieldAttribute : Attribute;
