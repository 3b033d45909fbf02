namespace Game;

/// <summary>How close to zero an amount or a duration must be to count as none.</summary>
static class Tolerance
{
    public const float Zero = 1f / 4096;
}
