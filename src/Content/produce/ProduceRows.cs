/*
 * Declares the produce hall's catalogue as static rows: Aisles holds the groups, and Articles the
 * goods, supplies and stations, each pointing at its aisle. Table.RowsOf gathers the rows of each
 * class into its All array from the type itself, so a new field joins without being listed.
 * ProduceStations takes its articles and supplies from here.
 */
using static Tollbridge.Game.CategoryName;

namespace Tollbridge.Content;

/// <summary>
/// The store rows of the produce hall. Their ids follow on from the ranch's own, so that nothing clashes, and only the hall's game
/// has them in its catalogue: the ranch's store never offers a crate or a slicer.
/// </summary>
public static class ProduceRows
{
    /// <summary>
    /// Refers to nothing in Articles, so it is fully initialised when the first article asks for
    /// its aisle.
    /// </summary>
    public static class Aisles
    {
        public static readonly Aisle Produce = new(Products, Id: 15, "Fruit & Vegetables", Level: 1);
        public static readonly Aisle Supplies = new(Products, 16, "Produce Supplies", 1);
        public static readonly Aisle Stations = new(Racks, 9, "Produce Stations", 1);

        /// <summary>
        /// Must stay below the rows: static fields are filled from top to bottom, and a row
        /// declared after this would still be null when they are gathered.
        /// </summary>
        public static readonly Aisle[] All = Table.RowsOf<Aisle>(typeof(Aisles));
    }

    /// <summary>
    /// Ids start again at 0 in each aisle, so an id names an article only together with its aisle,
    /// and must be unique within it.
    /// </summary>
    public static class Articles
    {
        public static readonly Article LettuceCrate = new(Aisles.Produce, Id: 0, "Lettuce Crate", Price: 30, Pieces: 5);
        public static readonly Article CarrotCrate = new(Aisles.Produce, 1, "Carrot Crate", 30, 5);
        public static readonly Article TomatoCrate = new(Aisles.Produce, 2, "Tomato Crate", 30, 5);
        public static readonly Article CucumberCrate = new(Aisles.Produce, 3, "Cucumber Crate", 30, 5);
        public static readonly Article PotatoCrate = new(Aisles.Produce, 4, "Potato Crate", 30, 5);
        public static readonly Article AppleCrate = new(Aisles.Produce, 5, "Apple Crate", 40, 6);
        public static readonly Article Carton = new(Aisles.Produce, 6, "Empty Carton", 8);

        /// <summary>
        /// Each of these six feeds one kind of station through kit.Supplied: pouches the pouch
        /// packer, powder cans the grinder, juice cans the juicer, jars the pickler, labels the
        /// labeller and PET packs the can packer.
        /// </summary>
        public static readonly Article Pouches = new(Aisles.Supplies, 0, "Pouches", 20, 12);
        public static readonly Article PowderCans = new(Aisles.Supplies, 1, "Powder Cans", 24, 12);
        public static readonly Article JuiceCans = new(Aisles.Supplies, 2, "Empty Juice Cans", 24, 24);
        public static readonly Article Jars = new(Aisles.Supplies, 3, "Jars", 24, 12);
        public static readonly Article Labels = new(Aisles.Supplies, 4, "Labels", 16, 12);
        public static readonly Article PetPacks = new(Aisles.Supplies, 5, "PET Packs", 20, 8);

        /// <summary>
        /// A station's name also makes its slot tag in ProduceStation, so renaming one here changes
        /// the tag as well.
        /// </summary>
        public static readonly Article Intake = new(Aisles.Stations, 0, "Produce Intake", 400);
        public static readonly Article Slicer = new(Aisles.Stations, 1, "Slicer", 500);
        public static readonly Article Washer = new(Aisles.Stations, 2, "Washer", 450);
        public static readonly Article Dryer = new(Aisles.Stations, 3, "Dryer", 450);
        public static readonly Article Dehydrator = new(Aisles.Stations, 4, "Dehydrator", 700);
        public static readonly Article Fryer = new(Aisles.Stations, 5, "Fryer", 650);
        public static readonly Article Cooker = new(Aisles.Stations, 6, "Cooker", 600);
        public static readonly Article Pickler = new(Aisles.Stations, 7, "Pickler", 750);
        public static readonly Article Grinder = new(Aisles.Stations, 8, "Grinder", 800);
        public static readonly Article Juicer = new(Aisles.Stations, 9, "Juicer", 800);
        public static readonly Article Pouch = new(Aisles.Stations, 10, "Pouch Packer", 650);
        public static readonly Article Labeller = new(Aisles.Stations, 11, "Labeller", 700);
        public static readonly Article CanPacker = new(Aisles.Stations, 12, "Can Packer", 900);

        /// <summary>
        /// Last for the same reason as in Aisles.
        /// </summary>
        public static readonly Article[] All = Table.RowsOf<Article>(typeof(Articles));
    }
}
