namespace Default;

/// <summary>An entry of a weighted random choice.</summary>
public interface IHaveWeight
{
    float Weight { get; }
}
