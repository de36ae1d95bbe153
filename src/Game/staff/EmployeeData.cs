namespace Tollbridge.Game;

/// <summary>A worker who can be hired.</summary>
[Shared]
public class EmployeeData
{
    public int employeeId;
    public EmployeeType employeeType;

    /// <summary>The first entry is the price of one day.</summary>
    public List<HiringCost> hiringCosts = [];

    public int unlockLevel;
    public string employeeTag = "";
    public Sprite tagSprite = null!;
    public Sprite displayImg = null!;

    /// <summary>Seconds for one round of the job.</summary>
    public float servingTime;

    /// <summary>Seconds between two looks for work.</summary>
    public float managerCommunicationDelay;

    public string empDescription = "";
    public Template template = null!;

    public float DailyPrice => hiringCosts[0].price;

    public string GetDisplayName() => employeeType switch
    {
        EmployeeType.Milkman => "Cow Milk Man",
        EmployeeType.MilkPicker => "Cow Milk Picker",
        EmployeeType.MilkTransporter => "Dairy Loader",
        EmployeeType.SheepTrimmer => "Sheep Shearer",
        EmployeeType.GoatMilkman => "Goat Milk Man",
        EmployeeType.GoatMilkPicker => "Goat Milk Picker",
        EmployeeType.EggLoader => "Egg Loader",
        EmployeeType.MeatLoader => "Meat Loader",
        EmployeeType.WoolBoxLoader => "Wool Box Loader",
        _ => employeeType.ToString(),
    };
}

public class HiringCost
{
    public CostType type;
    public float price;
}

public enum CostType
{
    Cash,
    Blitz,
    RV,
}
