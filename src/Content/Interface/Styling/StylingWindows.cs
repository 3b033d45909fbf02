namespace Content.Interface.Styling;

/// <summary>The windows in which rooms and workers are given new looks.</summary>
static class StylingWindows
{
    public static void AddTo(ResourceCatalogue resources) =>
        resources
            .Add(FittingRoom.Build)
            .Add(UnpaidLookDialog.Build)
            .Add(DesignManagerDialog.Build)
            .Add(TopStylistDialog.Build);
}
