namespace Engine.Platform;

/// <summary>How the app names itself to stores and services.</summary>
public sealed record AppIdentity(string Identifier, string ProductName, string Version);
