/*
 * Stocks the hen house's articles by pairing each with a factory that builds its scene object; the
 * machines, hens and feed take theirs from HenHouseThings, while the egg boxes take article and
 * builder from one Supply.
 */
using static Tollbridge.Content.Economy;

namespace Tollbridge.Content;

public sealed partial class Catalogue
{
    private static readonly Supply EggBoxSupply =
        new(Articles.EggBoxes, () => new PackingBoxDeliveryItem(), () => HenHouseModels.FlatEggBoxModel(), Palette.Yellow, floor: 0.04f, columns: 10);

    partial void StockHenHouse()
    {
        StockPictured(Articles.HenCage, HenHouseThings.Cage, yaw: 30);
        StockPictured(Articles.Hens, HenHouseThings.HenCrate, yaw: 25);
        StockPictured(Articles.ChickenFeeder, HenHouseThings.Feeder, yaw: 30);
        StockPictured(Articles.EggWasher, HenHouseThings.Washer, yaw: 30);
        StockPictured(Articles.EggPacker, HenHouseThings.Packer, yaw: 30);
        // The lambda is needed because FeedCarton takes an article, whose Pieces sets the number
        // of bags.
        StockPictured(Articles.ChickenFood, () => HenHouseThings.FeedCarton(Articles.ChickenFood), yaw: 25);
        StockWithPortrait(EggBoxSupply.Article, EggBoxSupply.Build);
    }
}
