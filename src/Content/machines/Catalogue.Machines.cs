/*
 * Stocks the catalogue with the machines of every production line and with the supplies in the
 * table below. StockMachines walks both sets and sends each article through StockWithPortrait,
 * where one build function serves the stock and the portrait alike. A Supply row holds what sets
 * one supply box apart, and its meshes are shared by all the boxes built from that row.
 */
using static Tollbridge.Content.Economy;
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.ProductModels;

namespace Tollbridge.Content;

public sealed partial class Catalogue
{
    private static readonly Supply[] DairySupplies =
    [
        new(Articles.Bottles, () => new EmptyCanBoxDeliveryItem(), () => Bottle(Glass, Blue), Blue, CowHead),
        new(Articles.GoatBottles, () => new EmptyCanBoxDeliveryItem(), () => Bottle(Glass, Green), Green, GoatHead),
        new(Articles.PowderPacks, () => new EmptyCanBoxDeliveryItem { isForPowderMilk = true }, () => Packet(Teal), Teal, CowHead),
        new(Articles.GoatPowderPacks, () => new EmptyCanBoxDeliveryItem { isForPowderMilk = true }, () => Packet(Green), Green, GoatHead),
        new(Articles.YogurtPacks, () => new EmptyCanBoxDeliveryItem(), () => Cup(Purple).Scale(0.9f), Purple, CowHead, floor: 0.15f),
        new(Articles.GoatYogurtPacks, () => new EmptyCanBoxDeliveryItem(), () => Cup(Green).Scale(0.9f), Green, GoatHead, floor: 0.15f),
        new(Articles.Bacteria, () => new EmptyCanBoxDeliveryItem { isForBacteria = true },
            () => Vial(Green.Mix(Yellow, 0.3f)), Orange, floor: 0.11f),
        new(Articles.PackingBoxes, () => new PackingBoxDeliveryItem(), FlatCarton, Barn, floor: 0.04f, columns: 12),
    ];

    partial void StockMachines()
    {
        foreach (var line in LineTable.All)
        {
            // A machine that a line needs twice is the same Station object in two slots, so the
            // pasteurised line's seven slots give six articles, with the chiller stocked once.
            foreach (var station in line.Stations.Distinct())
            {
                // A builder holds a single Root, so each build needs a new one.
                StockWithPortrait(station.Article, () => new MachineBuilder(line, station).Build());
            }
        }

        foreach (var supply in DairySupplies)
        {
            StockWithPortrait(supply.Article, supply.Build);
        }
    }

    private void StockWithPortrait(Article article, Func<SceneObject> build) => Stock(article, build, Portrait.Of(new Template(build)));

    /// <summary>Supplies come in white trays, so that nobody takes them for the brown trays of finished goods.</summary>
    private sealed class Supply(
        Article article, Func<SupplyBox> rules, Func<Model> piece, Color label, Func<Model>? animal = null, float floor = 0.06f, int columns = 4)
    {
        private readonly Mesh pieceMesh = new(() => piece(), article.Name);
        /// <summary>
        /// Above four columns the piece is turned a quarter; of these rows, only the packing boxes,
        /// with 12, are.
        /// </summary>
        private readonly Mesh trayMesh = new(
            () => Tray(White, label, floor, columns > 4 ? piece().Turn(y: 90) : piece(), animal?.Invoke()), article.Name + " tray");

        public Article Article => article;

        /// <summary>
        /// Calling rules() here gives each box its own delivery item.
        /// </summary>
        public SceneObject Build() => Trays.OfSupplies(article, rules(), trayMesh, pieceMesh, floor, columns);
    }
}
