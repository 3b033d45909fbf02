namespace Content.Interface.Salon;

/// <summary>The windows in which buildings are bought and run.</summary>
static class SalonWindows
{
    public static void AddTo(ResourceCatalogue resources) =>
        resources
            .Add(PurchaseDialog.Build)
            .Add(DepartmentsDialog.Build)
            .Add(DepartmentSheet.Build)
            .Add(ForecourtSheet.Build)
            .Add(CashDeskSheet.Build);
}
