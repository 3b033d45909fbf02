namespace Engine.Navigation;

/// <summary>Keeps the plan of the floor in step with the areas and obstacles of the scene.</summary>
sealed class FloorKeeper : FrameSystem
{
    const float SecondsBetweenSurveys = 0.25f;

    readonly List<FloorPatch> patches = [];
    readonly PatchShapes shapes = new();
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
                Rebuild();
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

    /// <summary>
    /// Makes the floor the owner's, to be built when it is first asked for: a scene that is still being filled would
    /// otherwise build it for patches that are soon to change.
    /// </summary>
    public void Build(WalkableFloor owner) => (floor, stale) = (owner, true);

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

    void Rebuild()
    {
        stale = false;
        built = [.. patches.Select(patch => patch.Footprint)];
        var fresh = new FloorPlan(FootprintsOf<FloorArea>(), FootprintsOf<FloorObstacle>(), floor!.Clearance, shapes);
        plan = fresh.IsEmpty ? null : fresh;
    }

    Footprint[] FootprintsOf<T>()
        where T : FloorPatch => [.. patches.OfType<T>().Select(patch => patch.Footprint)];
}
