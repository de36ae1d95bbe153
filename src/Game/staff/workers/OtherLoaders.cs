namespace Tollbridge.Game;

/// <summary>Loads the slaughter house's boxes. A van takes only the cut it ordered; a shelf takes any.</summary>
public sealed class MeatLoader : MilkTransporter
{
    private const string Meat = "Meat";

    public MeatLoader() => employeeName = "Meat Loader";

    protected override (string Product, string Rack)[] HandledProducts { get; } = [(Meat, "Meat Rack")];

    protected override EmployeeStaffManager? StandManager => MeatLoaderManager.instance;

    /// <summary>"Meat" and a number.</summary>
    public static bool IsMeatName(string? name) =>
        name?.Length > Meat.Length && name.StartsWith(Meat, StringComparison.Ordinal) && name.Skip(Meat.Length).All(char.IsDigit);

    protected override string ProductOf(string name) => IsMeatName(name) ? Meat : name;
}

/// <summary>Loads wool, which only the vans buy.</summary>
public sealed class WoolBoxLoader : MilkTransporter
{
    public WoolBoxLoader() => employeeName = "Wool Box Loader";

    protected override (string Product, string Rack)[] HandledProducts { get; } = [(OrderManagmentManager.WoolBox, "")];

    protected override bool StocksShop => false;

    protected override EmployeeStaffManager? StandManager => WoolBoxLoaderManager.instance;

    protected override string ProductOf(string name) => OrderManagmentManager.MatchingName(name);
}

/// <summary>Loads hens' eggs.</summary>
public sealed class EggLoader : MilkTransporter
{
    public EggLoader() => employeeName = "Egg Loader";

    protected override (string Product, string Rack)[] HandledProducts { get; } = [(OrderManagmentManager.Eggs, "Egg Rack")];

    protected override EmployeeStaffManager? StandManager => EggLoaderManager.instance;
}

/// <summary>Pays once when the meat box that it is on has been emptied, whoever emptied it.</summary>
public sealed class MeatBoxXpReward : Component
{
    public int xpOnBoxEmptied = 2;

    private bool rewarded;

    protected override void OnAfterFrame()
    {
        if (rewarded || !Require<StoreItemDeliveryRack>().isBoxEmpty)
        {
            return;
        }

        rewarded = true;
        PlayerDataManager.instance.EarnXP(xpOnBoxEmptied);
    }
}
