/*
 * Checks the balance of prices, wages, XP and levels by arithmetic on the content tables, without
 * starting a game. The tutorial's purchases give the XP and cash a player leaves it with, and the
 * level-by-level simulation goes on from those two numbers. Cost and VanMargin price one box of a
 * good, and LevelOf and LevelAt tell when a good can be made and which level an amount of XP
 * reaches.
 */
using static Tollbridge.Content.Economy;

namespace Tollbridge.Tests.Buying;

public class EconomyTests
{
    /// <summary>
    /// XP for one building; the tutorial counts it twice, for the barn and the warehouse.
    /// </summary>
    private const int BuildingXp = 20;
    private const int LastBuiltLevel = 8;

    /// <summary>One box every half minute of a four-minute day, from the smallest herd: far less than a running ranch makes.</summary>
    private const int BoxesPerDay = 8;

    /// <summary>
    /// The chiller is listed twice because it is bought twice, and both count towards cash and XP.
    /// </summary>
    private static readonly Article[] TutorialPlacements =
    [
        Articles.Cow, Articles.CowFeedStation, Articles.MilkIntake, Articles.Chiller, Articles.Centrifuge, Articles.Boiler,
        Articles.Chiller, Articles.BottleFiller, Articles.MilkPacker,
    ];

    private static readonly Article[] TutorialSupplies = [Articles.CowFood, Articles.Bottles, Articles.PackingBoxes];

    /// <summary>
    /// Placed things give a third of their price and supplies half, each row rounded down before
    /// summing: a price of 100 gives 33 or 50.
    /// </summary>
    private static int TutorialXp =>
        (2 * BuildingXp) + TutorialPlacements.Sum(row => row.Price / 3) + TutorialSupplies.Sum(row => row.Price / 2);

    private static int CashAfterTutorial =>
        new PlayerData().playerCash - Buildings.MammalsHouse.Price - Buildings.Warehouse.Price
        - TutorialPlacements.Concat(TutorialSupplies).Sum(row => row.Price);

    [Fact]
    public void TheTutorialLeavesACushionAndUnlocksNothingThatWouldUpsetIt()
    {
        Assert.InRange(CashAfterTutorial, 10000, 20000);
        Assert.All(TutorialPlacements.Concat(TutorialSupplies), row => Assert.Equal(1, row.Aisle.Level));
        Assert.True(LevelAt(TutorialXp) < Math.Min(Buildings.SuperStore.Level, Buildings.StorageRoom.Level));

        // The XP when only the barn, a cow, its feed station and its food are bought. The feeder
        // must still be locked then.
        var barnXp = BuildingXp + (Articles.Cow.Price / 3) + (Articles.CowFeedStation.Price / 3) + (Articles.CowFood.Price / 2);
        Assert.True(LevelAt(barnXp) < Wage(EmployeeType.MammalFeeder).Level);
    }

    [Fact]
    public void EveryProductEarnsMoreThanItsFeedAndSupplies() => Assert.All(Goods.All, good =>
    {
        // Selling by van must pay for each good. The second check, on selling a box piece by
        // piece, leaves out wool.
        Assert.True(VanMargin(good) > 0);
        // A box of duck eggs holds thirty.
        int pieces = good == Goods.DuckEggs ? DuckGoods.EggsPerBox : Goods.ItemsPerBox;
        Assert.True(good == Goods.Wool || good.PiecePrice * pieces > Cost(good));
    });

    /// <summary>
    /// Compares a day's eight van boxes of one product with the summed wages of its crew. Single
    /// also makes the test fail if a product id no longer exists.
    /// </summary>
    [Theory]
    [InlineData("PasterizedMilk", EmployeeType.MammalFeeder, EmployeeType.Milkman, EmployeeType.MilkPicker, EmployeeType.MilkTransporter)]
    [InlineData("GoatPasterizedMilk", EmployeeType.MammalFeeder, EmployeeType.GoatMilkman, EmployeeType.GoatMilkPicker,
        EmployeeType.MilkTransporter)]
    [InlineData("WoolPackedBox", EmployeeType.MammalFeeder, EmployeeType.SheepTrimmer, EmployeeType.WoolBoxLoader)]
    [InlineData("Cheese", EmployeeType.Technician, EmployeeType.Cashier)]
    public void ACrewEarnsMoreThanItsWages(string product, params EmployeeType[] crew) =>
        Assert.True(BoxesPerDay * VanMargin(Goods.All.Single(good => good.Id == product)) > crew.Sum(worker => Wage(worker).Price));

    [Fact]
    public void BuyingWhatEachLevelBringsLeadsToTheNext()
    {
        // Cash is a float, as it is mixed with margins that have fractions. The simulation needs a
        // start above level 1, since the best day below looks only at goods from lower levels and
        // Max throws on an empty list.
        var (xp, cash) = (TutorialXp, (float)CashAfterTutorial);
        for (var level = LevelAt(xp); level <= LastBuiltLevel; level++)
        {
            // One of each new thing and two more animals, as anybody would.
            var bought = Articles.All.Where(row => row.Aisle.Level == level && row.Pieces == 1).Append(Articles.Cow).Append(Articles.Cow)
                .ToList();
            // Two of the entries are the extra cows, so a count above 2 means the level itself
            // brings something.
            Assert.True(bought.Count > 2, $"Level {level} brings nothing.");

            cash += LevelReward(level).Cash - bought.Sum(row => row.Price);
            // Uses only goods from earlier levels, because the new things must first be paid for.
            // With 500 short and a best day of 100, the wait is 5 days.
            var bestDay = BoxesPerDay * Goods.All.Where(good => LevelOf(good) < level).Max(VanMargin);
            Assert.True(-cash / bestDay < 8, $"Level {level} takes {-cash / bestDay} days of saving.");
            // A shortfall counts as saved up before the next level, while a surplus is carried
            // over.
            cash = MathF.Max(cash, 0);

            // XP comes from purchases alone, so the level must be passable without counting sales.
            xp += bought.Sum(row => row.Price / 3);
            Assert.True(LevelAt(xp) > level, $"Level {level} ends at {xp} XP.");
        }
    }

    [Fact]
    public void IdsAreUniqueAndWithoutGaps()
    {
        Assert.Distinct(Aisles.All.Select(aisle => (aisle.Category, aisle.Id)));
        // Ids must run from 0 in listing order, except on the milk line, where the row with id 5
        // is listed first.
        Assert.All(Articles.All.GroupBy(row => row.Aisle), rows =>
            Assert.Equal(rows.Key == Aisles.MilkLine ? [5, 0, 1, 2, 3, 4] : Enumerable.Range(0, rows.Count()), rows.Select(row => row.Id)));
    }

    [Fact]
    public void ASuppliesAisleOfOneArticleIsNamedAsItsArticle()
    {
        // The store lists the aisle and the cart the article: two names for one box read as two things.
        var single = Articles.All.GroupBy(row => row.Aisle).Where(rows => rows.Key.Category == CategoryName.Products && rows.Count() == 1);
        Assert.All(single, rows => Assert.Equal(rows.Single().Name, rows.Key.Name));
    }

    /// <summary>
    /// Supplies used for one box: an article at 60 for 30 pieces, of which 10 are used for a batch
    /// of 4, costs 60 * 10 / 30 / 4 = 5. The cast keeps the division from rounding down.
    /// </summary>
    private static float Cost(Good good) => good.Inputs.Sum(input => (float)input.Article.Price * input.Pieces / input.Article.Pieces) / good.Batch;

    private static float VanMargin(Good good) => (2 * good.OrderPrice) - Cost(good);

    /// <summary>
    /// The highest level among the inputs and the good's own production line. A good needs at least
    /// one input, or Max throws.
    /// </summary>
    private static int LevelOf(Good good) => Math.Max(
        good.Inputs.Max(input => input.Article.Aisle.Level),
        good.Id.EndsWith("Cheese") ? Aisles.CheeseLine.Level : good == Goods.Wool ? Aisles.Sheep.Level : 1);

    /// <summary>
    /// The first level whose limit is above the XP. The limits begin 400, 1000, 1800, so 399 is
    /// level 1 and 400 is level 2.
    /// </summary>
    private static int LevelAt(int xp) => Enumerable.Range(1, 99).First(level => xp < level * (level + 3) * 100);
}
