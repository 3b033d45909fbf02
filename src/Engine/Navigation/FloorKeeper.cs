namespace Engine.Navigation;

/// <summary>Keeps the plan of the floor in step with the areas and obstacles of the scene.</summary>
sealed class FloorKeeper : FrameSystem
{
    const float SecondsBetweenSurveys = 0.25f;

    readonly List<FloorPatch> patches = [];
    List<Footprint> surveyed = [];
    List<Footprint> surveyedBefore = [];
    Footprint[] built = [];
    WalkableFloor? floor;
    FloorPlan? plan;
    bool stale;
    float untilSurvey;

    /// <summary>The floor as it is now, or none. However many patches have changed, it is built only once.</summary>
    public FloorPlan? Plan
    {
        get
        {
            if (!floor.IsAlive())
                return null;
            if (stale)
                Build(floor);
            return plan;
        }
    }

    protected internal override FramePhase Phase => FramePhase.Navigation;

    public void Add(FloorPatch patch)
    {
        patches.Add(patch);
        stale = true;
    }

    public void Remove(FloorPatch patch) => stale |= patches.Remove(patch);

    public void Build(WalkableFloor owner)
    {
        (floor, stale) = (owner, false);
        built = [.. patches.Select(patch => patch.Footprint)];
        var fresh = new FloorPlan(FootprintsOf<FloorArea>(), FootprintsOf<FloorObstacle>(), owner.Clearance);
        plan = fresh.IsEmpty ? null : fresh;
    }

    /// <summary>Notices patches that have moved or grown, but only once they have come to rest: a build is slow.</summary>
    protected internal override void Run()
    {
        untilSurvey -= Clock.UnscaledDeltaTime;
        if (untilSurvey > 0)
            return;

        untilSurvey = SecondsBetweenSurveys;
        (surveyed, surveyedBefore) = (surveyedBefore, surveyed);
        surveyed.Clear();
        foreach (var patch in patches)
            surveyed.Add(patch.Footprint);
        stale |= surveyed.SequenceEqual(surveyedBefore) && !surveyed.SequenceEqual(built);
    }

    Footprint[] FootprintsOf<T>()
        where T : FloorPatch => [.. patches.OfType<T>().Select(patch => patch.Footprint)];
}
