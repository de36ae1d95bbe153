/*
 * Stocks the catalogue with the goods of the produce hall: its stations, its crates, the empty
 * carton and the supplies. StockProduce walks the two tables here and the kinds in ProduceKinds,
 * and hands over a build delegate for each article, so a new row is enough to stock another
 * station or supply.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.ProduceRows;

namespace Tollbridge.Content;

public sealed partial class Catalogue
{
    private static readonly Supply[] ProduceSupplies =
    [
        new(Articles.Pouches, () => new StickerDeliveryItem(), () => Shapes.Box(0.1f, 0.14f, 0.02f, Glass.Mix(White, 0.5f), round: 0.01f).At(0, 0.07f, 0),
            Green),
        new(Articles.PowderCans, () => new StickerDeliveryItem(), () => ProduceModels.PowderCan(White).Scale(0.9f), Orange),
        new(Articles.JuiceCans, () => new EmptyCanBoxDeliveryItem(), () => ProduceModels.JuiceCan(Steel), Red),
        new(Articles.Jars, () => new JarDeliveryItem(), () => ProduceModels.PickleJar().Scale(0.9f), Green.Mix(Pine, 0.5f)),
        new(Articles.Labels, () => new LabelBoxDeliveryItem(), () => Shapes.Cylinder(0.05f, 0.03f, White).At(0, 0.015f, 0), Blue),
        new(Articles.PetPacks, () => new PetPackingDeliveryItem(), () => Shapes.Box(0.13f, 0.02f, 0.09f, Glass, round: 0.005f).At(0, 0.01f, 0),
            Teal, floor: 0.04f),
    ];

    /// <summary>
    /// Each station that a line in ProduceHall.Lines uses is listed here, since this table is what
    /// StockProduce goes by, not the lines.
    /// </summary>
    public static readonly ProduceStation[] StationKinds =
    [
        ProduceStations.Intake, ProduceStations.Slicer, ProduceStations.Washer, ProduceStations.Dryer, ProduceStations.Dehydrator,
        ProduceStations.Fryer, ProduceStations.Cooker, ProduceStations.Pickler, ProduceStations.Grinder, ProduceStations.Juicer,
        ProduceStations.Pouch, ProduceStations.Labeller, ProduceStations.CanPacker,
    ];

    partial void StockProduce()
    {
        foreach (var station in StationKinds)
        {
            StockWithPortrait(station.Article, () => new ProduceBuilder(station, station.Accent).Build());
        }

        foreach (var kind in ProduceKinds.All)
        {
            // The crate gets its picture from the loose piece, not from its own model, as the
            // crates share one mesh and would be hard to tell apart.
            Stock(kind.Crate, () => ProduceBoxes.Crate(kind), Portrait.Of(kind.WholeMesh));
        }

        StockWithPortrait(Articles.Carton, ProduceBoxes.Carton);
        foreach (var supply in ProduceSupplies)
        {
            StockWithPortrait(supply.Article, supply.Build);
        }
    }
}
