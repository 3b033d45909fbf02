namespace Korvane.Helpers.Attributes;

/// <summary>Tells a designer that a text field names a scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneAttribute : Attribute;
