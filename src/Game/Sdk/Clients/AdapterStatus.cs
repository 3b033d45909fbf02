namespace Korvane.Clients;

/// <summary>How the start of one mediation partner went.</summary>
public sealed record AdapterStatus(string Name, string State, string Description);
