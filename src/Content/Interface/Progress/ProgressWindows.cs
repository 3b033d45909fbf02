namespace Content.Interface.Progress;

/// <summary>The windows of the long game.</summary>
static class ProgressWindows
{
    public static void AddTo(ResourceCatalogue resources) =>
        resources.Add(ManagersDialog.Build).Add(TalentsDialog.Build).Add(PrestigeDialog.Build).Add(CitiesDialog.Build);
}
