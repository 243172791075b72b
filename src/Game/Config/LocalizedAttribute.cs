/// <summary>Marks a row's field whose value comes from the language file.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class LocalizedAttribute : Attribute;
