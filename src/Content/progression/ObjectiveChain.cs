/*
 * Holds the ranch's objectives as a fixed table and turns it into the game's own objects. Do and
 * Once write the tasks of each Row when the class is first used, and the table then stays as a
 * template. Build walks it in order and has each Row make a new GameObjective with copies of its
 * tasks, which ObjectiveScreens hands to the GameObjectiveManager. Levels reads the same table, so
 * its order and that of Build cannot drift apart, but it gives the bare id, without the "obj_"
 * that Row.Objective puts in front.
 */
namespace Tollbridge.Content;

/// <summary>
/// The goals from the end of the tutorial to the late game, in the order of the levels that open what they ask for, so that
/// no objective waits on something the player cannot do yet. Ids are saved and must never change; rewards rise along the
/// chain. A one-time task (a building, a machine, a rack) counts what already stands, or a player who got ahead would be
/// stuck; an animal task is met once its slots are full.
/// </summary>
public static class ObjectiveChain
{
    /// <summary>A card of the list has a line for each task of the largest objective.</summary>
    public const int MostTasks = 4;

    /// <summary>
    /// Shared by the XP reward built in Row.Objective and by the cards of ObjectiveScreens, so that
    /// XP has the same picture in both places. Its blue disc sets it apart from the level medal
    /// there, which has the same star on another colour.
    /// </summary>
    public static readonly Sprite XpBadge = Icons.Star.OnDisc(Theme.Blue);

    /// <summary>
    /// The place in this array is the place in the chain: nothing sorts by level, and Build numbers
    /// the rows from 1, so a row put in the middle moves the number of each one after it but leaves
    /// the ids alone. The hen house and slaughter house rows take their level from Economy, between
    /// rows with levels written out. The hen rows stand between 8 and 10 and the slaughter rows
    /// come after 12, so a change in Economy beyond those bounds means moving the rows too. Keep to
    /// MostTasks tasks in a row, since a card has no line for a fifth.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new("milk_flowing", 3, "Keep the Milk Flowing", (200, 5, 50),
            Do("R_MilkCan", 3, "Carry full milk cans from the filler"),
            Do("R_CollectMilkBox", 3, "Pack boxes of milk"),
            Do("R_OrderMilk", 3, "Deliver milk orders by van")),
        new("bigger_herd", 3, "A Bigger Herd", (250, 6, 60),
            Do("R_PlaceCow", 3, "Place cows in the Mammals House"),
            Do("R_AcceptOrder", 3, "Accept van orders"),
            Once("R_HireFeeder", "Hire a feeder")),
        new("sheep", 3, "Wool on the Hoof", (300, 7, 75),
            Once("R_PlaceSheepFeedMachine", "Place a sheep feed station"),
            Do("R_PlaceSheep", 2, "Place sheep in the Mammals House"),
            Do("R_ShearSheep", 3, "Shear sheep"),
            Do("R_OrderWool", 1, "Deliver a wool order")),
        new("milkman", 3, "Extra Hands", (350, 8, 90),
            Once("R_HireMilkMan", "Hire a milkman"),
            Do("R_CollectMilkBox", 6, "Pack boxes of milk"),
            Do("R_AcceptOrderMilk", 3, "Accept milk orders")),
        new("super_store", 4, "Open the Super Store", (450, 10, 110),
            Once("R_BuyShop", "Buy the Super Store"),
            Once("R_PlaceMilkRack", "Place a milk rack in the store"),
            Do("R_StockMilkRack", 2, "Stock the milk rack"),
            Do("R_Customer", 5, "Serve customers at the checkout")),
        new("cheese_start", 4, "Cheese, Part One", (500, 10, 120),
            Once("R_PlaceCheeseStarter", "Place the cheese intake"),
            Once("R_PlaceCheesePasterizer", "Place the pasteuriser"),
            Once("R_PlaceCheeseVat", "Place the cheese vat"),
            Once("R_PlaceCurdCutter", "Place the curd cutter")),
        new("cheese_end", 4, "Cheese, Part Two", (550, 11, 130),
            Once("R_PlaceCurdMill", "Place the curd mill"),
            Once("R_PlacePress", "Place the cheese press"),
            Once("R_PlaceAgingRoom", "Place the aging room"),
            Once("R_PlaceCheesePacking", "Place the cheese packer")),
        new("cheese_sales", 4, "Say Cheese", (600, 12, 150),
            Do("R_CollectCheeseBox", 4, "Pack boxes of cheese"),
            Once("R_PlaceCheeseRack", "Place a cheese rack in the store"),
            Do("R_StockCheeseRack", 2, "Stock the cheese rack"),
            Do("R_OrderCheese", 2, "Deliver cheese orders by van")),
        new("crew", 5, "Hire a Crew", (700, 13, 170),
            Once("R_HireMilkPicker", "Hire a milk picker"),
            Once("R_HireCashier", "Hire a cashier"),
            Once("R_HireLoader", "Hire a loader"),
            Once("R_HireShearer", "Hire a shearer")),
        new("busy_yard", 5, "A Busy Yard", (800, 14, 190),
            Do("R_AcceptOrder", 5, "Accept van orders"),
            Do("R_Order", 5, "Deliver van orders"),
            Do("R_Customer", 10, "Serve customers at the checkout"),
            Do("R_UnlockInvRow", 1, "Unlock a row of the inventory")),
        new("dry_milk_start", 6, "Dry Milk, Part One", (900, 15, 210),
            Once("R_PlacePowderStarter", "Place the dry milk intake"),
            Once("R_PlacePowderBoiler", "Place the dry milk boiler"),
            Once("R_PlaceEvaporator", "Place the evaporator")),
        new("dry_milk_end", 6, "Dry Milk, Part Two", (950, 16, 230),
            Once("R_PlacePowderFilling", "Place the packet filler"),
            Once("R_PlacePowderPacking", "Place the dry milk packer"),
            Do("R_CollectDryMilkBox", 3, "Pack boxes of dry milk")),
        new("dry_milk_sales", 6, "Dry Milk for Sale", (1000, 17, 250),
            Once("R_PlaceDryMilkRack", "Place a dry milk rack in the store"),
            Do("R_StockDryMilkRack", 2, "Stock the dry milk rack"),
            Do("R_AcceptOrderDryMilk", 2, "Accept dry milk orders"),
            Do("R_OrderDryMilk", 2, "Deliver dry milk orders by van")),
        new("mixed_ranch", 7, "A Mixed Ranch", (1200, 18, 280),
            Once("R_StockProductType", 3, "Stock different products in the store"),
            Do("R_HireEmployee", 5, "Hire workers for different jobs"),
            Do("R_Order", 8, "Deliver van orders")),
        new("busy_season", 8, "Busy Season", (1400, 20, 320),
            Do("R_Customer", 20, "Serve customers at the checkout"),
            Do("R_StockMilkRack", 4, "Stock the milk rack"),
            Do("R_StockCheeseRack", 4, "Stock the cheese rack"),
            Do("R_CollectMilkBox", 10, "Pack boxes of milk")),
        new("hen_house", Economy.Buildings.HenHouse.Level, "The Hen House", (1600, 22, 360),
            Once("R_BuyBirdsHouse", "Buy the Hen House"),
            Once("R_PlaceCage", "Place a hen cage"),
            Do("R_PlaceChicken", 3, "Put hens in a cage"),
            Once("R_PlaceChickenFood", "Place a hen feeder")),
        new("fresh_eggs", Economy.Buildings.HenHouse.Level, "Fresh Eggs", (1800, 24, 400),
            Once("R_PlaceEggWasher", "Place the egg washer"),
            Once("R_PlaceEggPacking", "Place the egg packer"),
            Do("R_RefillChickenFeed", 2, "Refill the hen feeder"),
            Do("R_CollectEgg", 12, "Collect eggs at the packer")),
        new("eggs_to_market", Economy.Buildings.HenHouse.Level, "Eggs to Market", (2000, 26, 440),
            Do("R_CollectEgg", 6, "Collect eggs at the packer"),
            Do("R_AcceptOrderEggs", 2, "Accept egg orders"),
            Do("R_OrderEggs", 2, "Deliver egg orders by van")),
        new("rush_hour", 10, "Rush Hour", (2200, 28, 480),
            Do("R_AcceptOrder", 10, "Accept van orders"),
            Do("R_Customer", 30, "Serve customers at the checkout"),
            Do("R_OrderWool", 2, "Deliver wool orders by van")),
        new("full_shelves", 11, "Full Shelves", (2500, 30, 540),
            Do("R_StockMilkRack", 6, "Stock the milk rack"),
            Do("R_StockCheeseRack", 6, "Stock the cheese rack"),
            Do("R_StockDryMilkRack", 4, "Stock the dry milk rack")),
        new("well_run", 12, "A Well-Run Ranch", (2800, 33, 600),
            Do("R_HireEmployee", ObjectiveProgressQueries.RanchRoles.Length, "Hire workers for different jobs"),
            Do("R_AcceptOrderMilk", 5, "Accept milk orders"),
            Do("R_Order", 15, "Deliver van orders")),
        new("slaughter_house", Economy.Buildings.SlaughterHouse.Level, "The Slaughter House", (3200, 36, 680),
            Do("R_PlaceYak", 1, "Put a yak in the pen"),
            Do("R_ProcessAnimal", 2, "Process animals into meat"),
            Once("R_PlaceMeatRack", "Place a meat rack in the store")),
        new("meat_to_market", Economy.Buildings.SlaughterHouse.Level, "Meat to Market", (3600, 40, 760),
            Do("R_StockMeatRack", 2, "Stock the meat rack"),
            Do("R_AcceptOrderMeat", 2, "Accept meat orders"),
            Do("R_OrderMeat", 2, "Deliver meat orders by van")),
        new("ranch_tycoon", Economy.Buildings.SlaughterHouse.Level, "Ranch Tycoon", (4000, 45, 850),
            Do("R_Order", 25, "Deliver van orders"),
            Do("R_Customer", 50, "Serve customers at the checkout"),
            Do("R_CollectEgg", 15, "Collect eggs at the packer"),
            Do("R_ShearSheep", 10, "Shear sheep")),
    ];

    /// <summary>The level from which each objective can be done, by id, in chain order.</summary>
    public static IEnumerable<(string Id, int Level)> Levels => Rows.Select(row => (row.Id, row.Level));

    /// <summary>A new chain for each ranch, since completion is marked on the objectives as the game runs.</summary>
    public static GameObjective[] Build() => [.. Rows.Select((row, index) => row.Objective(index + 1))];

    /// <summary>
    /// A task that leaves considerPreviousProgress as ObjectiveTask has it by default. The same
    /// task id may stand in several rows with its own count, as R_Customer does with 5, 10, 20, 30
    /// and 50, because each call makes a separate task object.
    /// </summary>
    private static ObjectiveTask Do(string taskId, int count, string source) => new() { taskId = taskId, requiredAmount = count, taskDescription = source };

    /// <summary>
    /// For a thing that is needed a single time: it passes a count of 1 to the overload below, so
    /// Once("R_PlaceCage", "Place a hen cage") gives a requiredAmount of 1 with earlier progress
    /// counted.
    /// </summary>
    private static ObjectiveTask Once(string taskId, string source) => Once(taskId, 1, source);

    /// <summary>
    /// The name speaks of the flag and not of the count: considerPreviousProgress is what sets it
    /// apart from Do, and the count may be above 1. Once("R_StockProductType", 3, ...) in
    /// mixed_ranch asks for 3 and lets what was done before the objective count towards them.
    /// </summary>
    private static ObjectiveTask Once(string taskId, int count, string source) =>
        new() { taskId = taskId, requiredAmount = count, taskDescription = source, considerPreviousProgress = true };

    /// <summary>
    /// A line of the table, kept for as long as the program runs and shared by all the chains built
    /// from it. Its tasks are therefore patterns only and must not be handed out themselves. Pay is
    /// written by position as cash, Blitz, XP, three plain integers that the compiler cannot tell
    /// apart if they are swapped.
    /// </summary>
    private sealed record Row(string Id, int Level, string Heading, (int Cash, int Blitz, int Xp) Pay, params ObjectiveTask[] Tasks)
    {
        /// <summary>
        /// Copies each task field by field, since a chain that held the row's own tasks would carry
        /// its changes into the next chain built. A further field set in Do or Once has to be
        /// copied here as well, or it is silently lost. The first row, with number 1, becomes
        /// "obj_milk_flowing" with three tasks and rewards of 200 cash, 5 Blitz and 50 XP, in that
        /// order. The prefix is part of the id, so changing it changes the id of every objective at
        /// once.
        /// </summary>
        public GameObjective Objective(int number) => new()
        {
            objectiveId = "obj_" + Id,
            objectiveHeading = Heading,
            objectiveNumber = number,
            objectiveTasks = [.. Tasks.Select(task => new ObjectiveTask
            {
                taskId = task.taskId,
                requiredAmount = task.requiredAmount,
                taskDescription = task.taskDescription,
                considerPreviousProgress = task.considerPreviousProgress,
            })],
            rewards =
            [
                new() { rewardType = ObjectiveRewardType.Cash, rewardAmount = Pay.Cash, rewardImg = RanchUi.CashBadge },
                new() { rewardType = ObjectiveRewardType.Blitz, rewardAmount = Pay.Blitz, rewardImg = RanchUi.BlitzBadge },
                new() { rewardType = ObjectiveRewardType.Xp, rewardAmount = Pay.Xp, rewardImg = XpBadge },
            ],
        };
    }
}
