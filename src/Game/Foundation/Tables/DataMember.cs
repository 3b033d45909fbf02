namespace Data;

/// <summary>Marks a scene object as a holder of designer data.</summary>
public sealed class DataMember : Component;
