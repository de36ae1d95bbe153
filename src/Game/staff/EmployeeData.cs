namespace Tollbridge.Game;

/// <summary>A worker who can be hired.</summary>
[Shared]
public class EmployeeData
{
    public int employeeId;
    public EmployeeType employeeType;

    /// <summary>The first entry is the price of one day.</summary>
    public List<HiringCost> hiringCosts = [];

    public string employeeTag = "";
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
