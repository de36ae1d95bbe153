namespace Tollbridge.Game;

/// <summary>The kinds of worker. The numbers are saved.</summary>
public enum EmployeeType
{
    LoadingHelper,
    Technician,
    OperationsOfficer,
    Teller,
    StoreRestocker,
    SecurityGuard,
    Cleaner,
    Cashier,
    MammalFeeder,
    Milkman,
    MilkPicker,
    MilkTransporter,
    SheepTrimmer,
    GoatMilkman,
    GoatMilkPicker,
    EggLoader,
    MeatLoader,
    WoolBoxLoader,
}
