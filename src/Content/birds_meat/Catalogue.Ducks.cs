/*
 * Pairs each of five duck articles with its model and yaw; a partial method like this needs a
 * body, or calls to it compile to nothing.
 */
namespace Tollbridge.Content;

public sealed partial class Catalogue
{
    partial void StockDucks()
    {
        StockPictured(Economy.Articles.Duck, DuckGoods.Duck, yaw: 60);
        StockPictured(Economy.Articles.DuckFeed, DuckGoods.FeedBag, yaw: 25);
        StockPictured(Economy.Articles.DuckFeeder, DuckGoods.Feeder, yaw: 30);
        StockPictured(Economy.Articles.DuckEggWasher, DuckGoods.Washer, yaw: 30);
        StockPictured(Economy.Articles.DuckEggPacker, DuckGoods.Packer, yaw: 30);
    }
}
