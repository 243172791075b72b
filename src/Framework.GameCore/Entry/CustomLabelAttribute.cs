namespace com.core;

/// <summary>The caption under which a tool may show a setting. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CustomLabelAttribute(string header) : Attribute
{
    public string header { get; } = header;
}
