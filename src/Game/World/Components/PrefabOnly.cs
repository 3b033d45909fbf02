namespace Default;

/// <summary>Marks a field that is to hold a template, never an object of a scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PrefabOnly : Attribute;
