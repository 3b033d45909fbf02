namespace Playtest.Tour;

/// <summary>The full salon downtown.</summary>
sealed class SkylineSalonLeg : FullSalonLeg
{
    protected override string City => "city_3";
}
