namespace Playtest.Tour;

/// <summary>The full salon on the seaside.</summary>
sealed class HarbourSalonLeg : FullSalonLeg
{
    protected override string City => "city_2";
}
