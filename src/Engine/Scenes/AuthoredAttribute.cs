namespace Engine.Scenes;

/// <summary>
/// Marks a field or automatic property that a designer sets and a clone inherits; all else starts afresh. Arrays,
/// lists, signals and plain classes or structs that have authored members of their own are copied with it, and any
/// other value is shared.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
