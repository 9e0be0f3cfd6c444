namespace IronCup.Frame;

/// <summary>Marks a property as one that a tool may show and edit.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ExposePropertyAttribute : Attribute;
