namespace Tollbridge.Game;

/// <summary>The production line or kind of a placed object. Saved by number, so the order is fixed.</summary>
public enum MachinesType
{
    SaladLine,
    JuiceLine,
    DehydrateLine,
    PureDehydratedLine,
    PickledLine,
    ChipsLine,
    MilkExtract,
    FoodRestocker,
    PasterizedMilkLine,
    CheeseLine,
    Hens,
    Sheep,
    FoodRestockerSheep,
    SlaughterLine,
    PowderMilkLine,
    Goat,
    FoodRestockerGoat,
    YogurtLine,
}

/// <summary>What kind of thing a placeable is, as far as placing it goes.</summary>
public enum FoodMachineType
{
    StarterMachine,
    SlicingMachine,
    BirdsCage,
    Hen,
}

public static class MachinesTypeExtensions
{
    /// <summary>True for the lines that take milk cans.</summary>
    public static bool IsMilkLine(this MachinesType line) => Tables.LineOf(line)?.TakesMilk == true;
}
