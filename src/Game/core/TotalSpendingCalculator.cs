/*
 * Adds up a refund in totalSpent, first from the placed items' save, then from the staff save, and
 * deletes each save once it is priced. CalculateTotalSpendings resets the sum and waits for both
 * stages in turn, so totalSpent is complete only when its steps have ended. A save that does not
 * load adds nothing and is not deleted by its stage.
 */
namespace Tollbridge.Game;

/// <summary>Works out what a ranch saved by an older version was worth, and deletes it.</summary>
public sealed class TotalSpendingCalculator : Component
{
    private const string StaffSaveName = "EmployeesData";

    public static TotalSpendingCalculator instance = null!;

    public int totalSpent;
    public List<Departments> departments = [];

    public Steps CalculateTotalSpendings()
    {
        totalSpent = 0;
        yield return Wait.For(CalculateUnplacedItemsSpending());
        yield return Wait.For(CalculateEmployeesSpendings());
        SerializationManager.DeleteFile(GameController.SaveName);
    }

    /// <summary>Objects are refunded at half their price.</summary>
    public Steps CalculateUnplacedItemsSpending()
    {
        if (SerializationManager.Load<PurchasedItemsData>(ItemsSavingManager.SaveName)?.savedItems is not { } items)
        {
            yield break;
        }

        int price = items.Sum(record => GameManager.instance.GetItem(record)?.itemPrice ?? 0);
        yield return Wait.Frame;
        SerializationManager.DeleteFile(ItemsSavingManager.SaveName);
        // Halved once, after summing, so prices of 25 and 50 give 75 / 2 = 37.
        totalSpent += price / 2;
    }

    public Steps CalculateEmployeesSpendings()
    {
        if (SerializationManager.Load<EmplayeesSaveData>(StaffSaveName)?.savedEmployees is not { } workers)
        {
            yield break;
        }

        foreach (var worker in workers)
        {
            totalSpent += CashCostOf(worker);
            yield return Wait.Frame;
        }

        SerializationManager.DeleteFile(StaffSaveName);
    }

    protected override void OnCreated() => instance = this;

    private int CashCostOf(EmployeeSavableData worker)
    {
        var department = departments.Find(candidate => candidate.deptEmployeeType == (EmployeeType)worker.employeeType);
        // employeeId is a position in avlEmployees, so reordering that list changes what old saves
        // are worth. An unknown department or position counts as 0.
        if (department?.avlEmployees.ElementAtOrDefault(worker.employeeId) is not { } profile)
        {
            Log.Info(department is null ? "Invalid Department" : "Invalid Employe ID");
            return 0;
        }

        return profile.hiringCosts.Where(cost => cost.type == CostType.Cash).Sum(cost => (int)cost.price);
    }
}
