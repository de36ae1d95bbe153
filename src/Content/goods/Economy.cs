/*
 * Keeps the game's balance in static tables that build on one another: buildings set levels,
 * aisles copy some of them, articles name their aisle, and goods list the articles that a batch
 * uses up. Reading a later table makes the runtime initialise the earlier ones that it names, so
 * references should run only in that direction. Within a table the fields are initialised from top
 * to bottom, and Table.RowsOf then gathers the rows into All by reflection. Wage takes some of its
 * levels from the buildings too.
 */
using static Tollbridge.Game.CategoryName;

namespace Tollbridge.Content;

/// <summary>
/// Every price, wage and unlock level in the game. Placing something earns a third of its price as XP and emptying a box of
/// supplies half, so the prices also set the pace of the levels: the tutorial ends in level 3, and each new line carries the
/// player most of the way to the next.
/// </summary>
public static class Economy
{
    /// <summary>Locks what is in the catalogue but not built yet.</summary>
    public const int OutOfReach = 99;

    /// <summary>
    /// Aisles and Wage read these levels instead of repeating them, so moving a building here moves
    /// what depends on it. Raise the hen house from 9 to 10, and the chicken food, egg box, hen and
    /// egg rack aisles open at 10, and the egg loader can be hired from 11.
    /// </summary>
    public static class Buildings
    {
        public static readonly Unlock MammalsHouse = new(Price: 3000, Level: 1);
        public static readonly Unlock Warehouse = new(4000, 1);
        /// <summary>
        /// Must stay above Counters, whose first entry copies this level during initialisation.
        /// Declared below it, the store would still be a zeroed struct at that moment, and its
        /// first checkout would unlock at level 0 instead of 4.
        /// </summary>
        public static readonly Unlock SuperStore = new(2500, 4);
        public static readonly Unlock StorageRoom = new(1500, 5);
        public static readonly Unlock HenHouse = new(6000, 9);
        public static readonly Unlock DuckFarm = new(8000, 11);
        public static readonly Unlock SlaughterHouse = new(12000, 13);

        /// <summary>Each of the barn's three extensions.</summary>
        public const int ExtensionPrice = 2000;

        /// <summary>The super store's checkouts, in order. The first comes with the store.</summary>
        public static readonly Unlock[] Counters = [new(0, SuperStore.Level), new(600, 7), new(900, 10)];
    }

    /// <summary>The store's sub-categories. Their ids are saved.</summary>
    public static class Aisles
    {
        /// <summary>
        /// Products, Racks and the other categories are bare names from the using at the top, and a
        /// field of this class with the same name would hide one. An id has to be unique only
        /// within its category: id 0 here and id 0 of Cows don't clash, because an article's
        /// Identity starts with the category.
        /// </summary>
        public static readonly Aisle CowFeed = new(Products, Id: 0, "Cow Food", Level: 1);
        public static readonly Aisle Bottles = new(Products, 1, "Bottles & Sheep Food", 1);
        public static readonly Aisle Packing = new(Products, 2, "Packing Boxes", 1);
        public static readonly Aisle HenFeed = new(Products, 3, "Chicken Food", Buildings.HenHouse.Level);
        public static readonly Aisle EggBoxes = new(Products, 4, "Egg Boxes", Buildings.HenHouse.Level);
        /// <summary>
        /// Level 6 is written out in three rows, here, in PowderLine and in DryMilkRacks, so change
        /// them together or the packets, the machines and the rack unlock apart. The literal ids
        /// pass from 4 to 6 here. Since ids are saved, renumbering to close the gap would make old
        /// saves point at other aisles.
        /// </summary>
        public static readonly Aisle PowderPacks = new(Products, 6, "Dry Milk Packets", 6);
        public static readonly Aisle GoatBottles = new(Products, 7, "Goat Milk Bottles", 7);
        public static readonly Aisle GoatPowderPacks = new(Products, 8, "Goat Dry Milk Packets", 7);
        public static readonly Aisle GoatFeed = new(Products, 9, "Goat Food", 7);
        /// <summary>
        /// The id is the duck farm's own constant, which spares a second number to keep in step
        /// with its manager. It must differ from the other ids in Products.
        /// </summary>
        public static readonly Aisle Ducks = new(Products, DuckFarmManager.StoreSubCategory, "Duck Farming", Buildings.DuckFarm.Level);
        public static readonly Aisle Bacteria = new(Products, 11, "Bacteria Packs", 8);
        public static readonly Aisle GoatYogurtPacks = new(Products, 12, "Goat Yogurt Cups", 8);
        public static readonly Aisle YogurtPacks = new(Products, 13, "Yogurt Cups", 8);

        /// <summary>Sells nothing. Packed boxes carry this id, so that no feed station eats one.</summary>
        public static readonly Aisle PackedGoods = new(Products, 14, "", OutOfReach);

        public static readonly Aisle Cows = new(Racks, 0, "Cows", 1);
        public static readonly Aisle CowFeeders = new(Racks, 1, "Cow Feed Station", 1);
        public static readonly Aisle MilkLine = new(Racks, 2, "Milk Line", 1);
        public static readonly Aisle Sheep = new(Racks, 3, "Sheep", 3);
        public static readonly Aisle Hens = new(Racks, 4, "Hens", Buildings.HenHouse.Level);
        public static readonly Aisle CheeseLine = new(Racks, 5, "Cheese Line", 4);
        public static readonly Aisle PowderLine = new(Racks, 6, "Dry Milk Line", 6);
        public static readonly Aisle Goats = new(Racks, 7, "Goats", 7);
        public static readonly Aisle YogurtLine = new(Racks, 8, "Yogurt Line", 8);

        public static readonly Aisle MilkRacks = new(StorageRacks, 0, "Milk Rack", Buildings.SuperStore.Level);
        public static readonly Aisle CheeseRacks = new(StorageRacks, 1, "Cheese Rack", Buildings.SuperStore.Level);
        public static readonly Aisle EggRacks = new(StorageRacks, 2, "Egg Rack", Buildings.HenHouse.Level);
        public static readonly Aisle MeatRacks = new(StorageRacks, 3, "Meat Rack", Buildings.SlaughterHouse.Level);
        public static readonly Aisle DryMilkRacks = new(StorageRacks, 4, "Dry Milk Rack", 6);
        public static readonly Aisle BoxRacks = new(StorageRacks, 5, "Storage Racks", Buildings.StorageRoom.Level);

        public static readonly Aisle PenAnimals = new(SlaughterHouse, 0, "Pen Animals", Buildings.SlaughterHouse.Level);

        /// <summary>
        /// Must stay below every row. Initialisers run from top to bottom, so a row declared after
        /// this one would still be null when RowsOf reads it, and the array would hold that null.
        /// RowsOf takes only public static fields of exactly the type Aisle, so it misses a private
        /// row and skips All itself, which is an array.
        /// </summary>
        public static readonly Aisle[] All = Table.RowsOf<Aisle>(typeof(Aisles));
    }

    /// <summary>What the store sells. The ids are saved, and an aisle lists its rows in the order they have here.</summary>
    public static class Articles
    {
        /// <summary>
        /// Price pays for the whole package, not for a piece: 10 for 4 pieces is 2.50 each. The
        /// rows below pass the same two values by position, so 12, 60 means 60 bottles for 12.
        /// </summary>
        public static readonly Article CowFood = new(Aisles.CowFeed, Id: 0, "Cow Food", Price: 10, Pieces: 4);
        public static readonly Article Bottles = new(Aisles.Bottles, 0, "Empty Milk Bottles", 12, 60);
        public static readonly Article SheepFood = new(Aisles.Bottles, 1, "Sheep Food", 25, 4);
        public static readonly Article PackingBoxes = new(Aisles.Packing, 0, "Packing Boxes", 20, 20);
        public static readonly Article PowderPacks = new(Aisles.PowderPacks, 0, "Dry Milk Packets", 24, 48);
        public static readonly Article GoatBottles = new(Aisles.GoatBottles, 0, "Goat Milk Bottles", 18, 60);
        public static readonly Article GoatPowderPacks = new(Aisles.GoatPowderPacks, 0, "Goat Dry Milk Packets", 28, 48);
        public static readonly Article GoatFood = new(Aisles.GoatFeed, 0, "Goat Food", 10, 4);
        public static readonly Article Bacteria = new(Aisles.Bacteria, 0, "Bacteria Packs", 36, 12);
        public static readonly Article GoatYogurtPacks = new(Aisles.GoatYogurtPacks, 0, "Goat Yogurt Cups", 28, 48);
        public static readonly Article YogurtPacks = new(Aisles.YogurtPacks, 0, "Yogurt Cups", 24, 48);
        public static readonly Article ChickenFood = new(Aisles.HenFeed, 0, "Chicken Food", 8, 4);
        public static readonly Article EggBoxes = new(Aisles.EggBoxes, 0, "Egg Boxes", 20, 20);

        public static readonly Article Duck = new(Aisles.Ducks, 0, "Duck", 240);
        public static readonly Article DuckFeed = new(Aisles.Ducks, 1, "Duck Feed", 36, Pieces: 12);
        public static readonly Article DuckFeeder = new(Aisles.Ducks, 2, "Duck Feeder", 900);
        public static readonly Article DuckEggWasher = new(Aisles.Ducks, 3, "Duck Egg Washer", 1200);
        public static readonly Article DuckEggPacker = new(Aisles.Ducks, 4, "Duck Egg Packer", 1500);

        public static readonly Article Cow = new(Aisles.Cows, 0, "Cow", 600);
        public static readonly Article CowFeedStation = new(Aisles.CowFeeders, 0, "Cow Feed Station", 450);
        public static readonly Article Sheep = new(Aisles.Sheep, 0, "Sheep", 450);
        public static readonly Article SheepFeedStation = new(Aisles.Sheep, 1, "Sheep Feed Station", 450);
        public static readonly Article Goat = new(Aisles.Goats, 0, "Goat", 390);
        public static readonly Article GoatFeedStation = new(Aisles.Goats, 1, "Goat Feed Station", 600);

        /// <summary>The cage must be the first row of its aisle: a hen crate unloads only into that row.</summary>
        public static readonly Article HenCage = new(Aisles.Hens, 0, "Hen Cage", 900);
        /// <summary>
        /// The 270 buys a crate, not a single hen. Taking the count from the hen house's constant
        /// avoids a second number to keep in step with the crate.
        /// </summary>
        public static readonly Article Hens = new(Aisles.Hens, 1, "Hens", 270, HenHouseThings.HensPerCrate);
        public static readonly Article ChickenFeeder = new(Aisles.Hens, 2, "Chicken Feeder", 450);
        public static readonly Article EggWasher = new(Aisles.Hens, 3, "Egg Washer", 750);
        public static readonly Article EggPacker = new(Aisles.Hens, 4, "Egg Packer", 1200);

        /// <summary>
        /// Declared first but with id 5: the position puts the intake at the top of its aisle,
        /// while the id is what saves refer to. Sorting these rows by id would move it to the end,
        /// and renumbering them would turn a saved chiller, id 0, into an intake.
        /// </summary>
        public static readonly Article MilkIntake = new(Aisles.MilkLine, 5, "Milk Intake", 300);
        public static readonly Article Chiller = new(Aisles.MilkLine, 0, "Chiller", 375);
        public static readonly Article Centrifuge = new(Aisles.MilkLine, 1, "Centrifuge", 450);
        public static readonly Article Boiler = new(Aisles.MilkLine, 2, "Boiler", 450);
        public static readonly Article BottleFiller = new(Aisles.MilkLine, 3, "Bottle Filler", 600);
        public static readonly Article MilkPacker = new(Aisles.MilkLine, 4, "Milk Packer", 1000);

        public static readonly Article CheeseIntake = new(Aisles.CheeseLine, 0, "Cheese Intake", 450);
        public static readonly Article Pasteuriser = new(Aisles.CheeseLine, 1, "Pasteuriser", 600);
        public static readonly Article CheeseVat = new(Aisles.CheeseLine, 2, "Cheese Vat", 750);
        public static readonly Article CurdCutter = new(Aisles.CheeseLine, 3, "Curd Cutter", 600);
        public static readonly Article CurdMill = new(Aisles.CheeseLine, 4, "Curd Mill", 600);
        public static readonly Article CheesePress = new(Aisles.CheeseLine, 5, "Cheese Press", 750);
        public static readonly Article AgingRoom = new(Aisles.CheeseLine, 6, "Aging Room", 1050);
        public static readonly Article CheesePacker = new(Aisles.CheeseLine, 7, "Cheese Packer", 1200);

        public static readonly Article PowderIntake = new(Aisles.PowderLine, 0, "Dry Milk Intake", 600);
        public static readonly Article PowderBoiler = new(Aisles.PowderLine, 1, "Dry Milk Boiler", 900);
        public static readonly Article Evaporator = new(Aisles.PowderLine, 2, "Evaporator", 1650);
        public static readonly Article PowderFiller = new(Aisles.PowderLine, 3, "Packet Filler", 1350);
        public static readonly Article PowderPacker = new(Aisles.PowderLine, 4, "Dry Milk Packer", 1500);

        public static readonly Article YogurtIntake = new(Aisles.YogurtLine, 0, "Yogurt Intake", 750);
        public static readonly Article Homogeniser = new(Aisles.YogurtLine, 1, "Homogeniser", 1050);
        public static readonly Article Inoculator = new(Aisles.YogurtLine, 2, "Inoculator", 1200);
        public static readonly Article Fermenter = new(Aisles.YogurtLine, 3, "Fermenter", 1500);
        public static readonly Article YogurtFiller = new(Aisles.YogurtLine, 4, "Cup Filler", 1350);
        public static readonly Article YogurtPacker = new(Aisles.YogurtLine, 5, "Yogurt Packer", 1650);

        public static readonly Article MilkRack = new(Aisles.MilkRacks, 0, "Milk Rack", 450);
        public static readonly Article CheeseRack = new(Aisles.CheeseRacks, 0, "Cheese Rack", 300);
        public static readonly Article DryMilkRack = new(Aisles.DryMilkRacks, 0, "Dry Milk Rack", 300);
        public static readonly Article SmallStorageRack = new(Aisles.BoxRacks, 0, "Small Storage Rack", 180);
        public static readonly Article LargeStorageRack = new(Aisles.BoxRacks, 1, "Large Storage Rack", 330);

        public static readonly Article MeatRack = new(Aisles.MeatRacks, 0, "Meat Rack", 600);

        public static readonly Article Yak = new(Aisles.PenAnimals, 0, "Yak", 900);
        public static readonly Article Pig = new(Aisles.PenAnimals, 1, "Pig", 600);

        public static readonly Article[] All = Table.RowsOf<Article>(typeof(Articles));
    }

    /// <summary>What the ranch sells. A van pays twice the order price for each box.</summary>
    public static class Goods
    {
        /// <summary>What the packers mark on every single dairy item.</summary>
        public const float ShelfPrice = 5;

        /// <summary>
        /// Six items at the shelf price of 5 bring in 30 for a box. A van pays 24 for milk, twice
        /// its 12, but 100 for cheese, so the better buyer depends on the product.
        /// </summary>
        public const int ItemsPerBox = 6;

        public const int BottlesPerCan = 20;
        public const int CupsPerCan = 12;
        public const int PowderPacksPerBox = 12;

        /// <summary>
        /// One box uses 4 pieces of cow food for 10, one packing box at 20 / 20 = 1, and 20 of the
        /// 60 bottles that cost 12, which is 4. That makes 15 against the 24 that a van pays, so
        /// milk leaves 9.
        /// </summary>
        public static readonly Good Milk =
            new("PasterizedMilk", "Pasteurised Milk", OrderPrice: 12, MilkInputs(Articles.CowFood, Articles.Bottles));
        public static readonly Good Cheese = new("Cheese", "Cheese", 50, CheeseInputs(Articles.CowFood));
        public static readonly Good DryMilk = new("DryMilk", "Dry Milk", 130, PowderInputs(Articles.CowFood, Articles.PowderPacks));
        public static readonly Good Yogurt = new("Yogurt", "Yogurt", 90, YogurtInputs(Articles.CowFood, Articles.YogurtPacks));
        /// <summary>
        /// The first string is the key by which ProductTable finds a product's place, compared
        /// letter for letter, and the second is the name. Renaming the goat milk means changing
        /// only the second.
        /// </summary>
        public static readonly Good GoatMilk = new("GoatPasterizedMilk", "Goat Milk", 70, MilkInputs(Articles.GoatFood, Articles.GoatBottles));
        public static readonly Good GoatCheese = new("GoatCheese", "Goat Cheese", 110, CheeseInputs(Articles.GoatFood));
        public static readonly Good GoatDryMilk =
            new("GoatDryMilk", "Goat Dry Milk", 240, PowderInputs(Articles.GoatFood, Articles.GoatPowderPacks));
        public static readonly Good GoatYogurt =
            new("GoatYogurt", "Goat Yogurt", 150, YogurtInputs(Articles.GoatFood, Articles.GoatYogurtPacks));
        /// <summary>
        /// Hens don't go through Meals: a crate takes 10 pieces of feed, two and a half packages of
        /// 4. At 8 a package that is 20, and one egg box at 20 / 20 adds 1, so a crate costs 21 and
        /// a van pays 80.
        /// </summary>
        public static readonly Good Eggs = new(OrderManagmentManager.Eggs, "Eggs", 40, [(Articles.ChickenFood, 10), (Articles.EggBoxes, 1)]);

        /// <summary>Each duck eats a unit of feed for each egg that she lays.</summary>
        public static readonly Good DuckEggs =
            new(OrderManagmentManager.DuckEggs, "Duck Eggs", OrderPrice: 120, [(Articles.DuckFeed, DuckGoods.EggsPerBox)], PiecePrice: 4);

        public static readonly Good Wool = new("WoolPackedBox", "Wool", 30, [Meals(Articles.SheepFood, 1)]);

        /// <summary>An animal gives two boxes of meat, each of six packs.</summary>
        public const int MeatBoxesPerAnimal = 2;

        /// <summary>
        /// Inputs are for the whole batch, not for one box. A yak for 900 gives two boxes, so each
        /// costs 450 and brings 600 from a van, or 480 on a shelf as six packs at 80. With a batch
        /// of 1 at the same prices, a yak would sell at a loss.
        /// </summary>
        public static readonly Good YakMeat = new("Meat0", "Yak Meat", 300, [(Articles.Yak, 1)], MeatBoxesPerAnimal, PiecePrice: 80);
        public static readonly Good PigMeat = new("Meat1", "Pig Meat", 200, [(Articles.Pig, 1)], MeatBoxesPerAnimal, PiecePrice: 55);

        /// <summary>
        /// ProductTable.All sorts by the position of each id in this array, so moving a row moves
        /// its product on the order board. An id that isn't found gets -1 there and sorts ahead of
        /// the rest.
        /// </summary>
        public static readonly Good[] All = Table.RowsOf<Good>(typeof(Goods));

        // A box of feed fills every trough at once, so these are the costs of the smallest herd that can make the product.
        private static (Article, int) Meals(Article feed, int count) => (feed, feed.Pieces * count);

        /// <summary>
        /// The common base of a dairy box: one meal and one packing box. MilkInputs and
        /// YogurtInputs spread this list into their own, so an input added here also raises the
        /// cost of milk and yogurt, but not of dry milk.
        /// </summary>
        private static (Article, int)[] CheeseInputs(Article feed) => [Meals(feed, 1), (Articles.PackingBoxes, 1)];

        private static (Article, int)[] MilkInputs(Article feed, Article bottles) => [.. CheeseInputs(feed), (bottles, BottlesPerCan)];

        private static (Article, int)[] YogurtInputs(Article feed, Article cups) =>
            [.. CheeseInputs(feed), (cups, CupsPerCan), (Articles.Bacteria, 1)];

        /// <summary>
        /// Written out in full instead of built on CheeseInputs, because a batch takes two meals: 2
        /// x 4 = 8 pieces of feed, where the base would give 4.
        /// </summary>
        private static (Article, int)[] PowderInputs(Article feed, Article packs) =>
            [Meals(feed, 2), (Articles.PackingBoxes, 1), (packs, PowderPacksPerBox)];
    }

    /// <summary>The wage for one day, and the level from which the worker can be hired.</summary>
    public static Unlock Wage(EmployeeType worker) => worker switch
    {
        EmployeeType.MammalFeeder => new(Price: 10, Level: 2),
        EmployeeType.Milkman => new(15, 3),
        EmployeeType.MilkPicker => new(20, 4),
        EmployeeType.Cashier => new(25, Buildings.SuperStore.Level),
        EmployeeType.Technician => new(25, 4),
        EmployeeType.MilkTransporter => new(15, 5),
        EmployeeType.SheepTrimmer => new(35, 5),
        EmployeeType.WoolBoxLoader => new(25, 6),
        EmployeeType.GoatMilkman => new(40, 7),
        EmployeeType.GoatMilkPicker => new(45, 8),
        EmployeeType.EggLoader => new(30, Buildings.HenHouse.Level + 1),
        EmployeeType.MeatLoader => new(45, Buildings.SlaughterHouse.Level + 1),
        EmployeeType.SecurityGuard => new(30, 1),
        _ => new(20, OutOfReach),
    };

    /// <summary>How many levels have a reward of their own.</summary>
    public const int RewardedLevels = 30;

    /// <summary>What reaching a level pays.</summary>
    public static (int Cash, int Blitz) LevelReward(int level) => (150 * level, 4 + level);
}
