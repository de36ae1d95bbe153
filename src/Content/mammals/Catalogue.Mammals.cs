/*
 * Stocks the barn's animals, feed stations and feed, each with a portrait for the shop. StockFeed
 * pairs a herd's station with its feed, and StockPictured makes goods and portrait from one
 * builder, so that they match.
 */
namespace Tollbridge.Content;

public sealed partial class Catalogue
{
    partial void StockMammals()
    {
        StockPictured(Economy.Articles.Cow, Stations.Cow, yaw: 50);
        StockPictured(Economy.Articles.Goat, Stations.Goat, yaw: 50);
        // Goes past StockPictured because the sheep's portrait needs a different builder from the
        // sheep that is delivered.
        Stock(Economy.Articles.Sheep, Stations.Sheep, Portrait.Of(new Template(SheepInFleece), yaw: 50, pitch: 12));
        StockFeed(Herd.Cows, Economy.Articles.CowFeedStation, Economy.Articles.CowFood);
        StockFeed(Herd.Sheep, Economy.Articles.SheepFeedStation, Economy.Articles.SheepFood);
        StockFeed(Herd.Goats, Economy.Articles.GoatFeedStation, Economy.Articles.GoatFood);
    }

    /// <summary>She is delivered shorn, but it is the fleece that is being bought.</summary>
    private static SceneObject SheepInFleece()
    {
        var sheep = Stations.Sheep();
        // Changes only the sheep built for the portrait.
        sheep.Require<SheepWool>().bodyWool.ForEach(patch => patch.Owner.Active = true);
        return sheep;
    }

    private void StockFeed(Herd herd, Article station, Article feed)
    {
        StockPictured(station, () => Stations.FeedStation(herd), yaw: 25);
        StockPictured(feed, () => BarnGoods.FeedCarton(herd, feed), yaw: 25);
    }

    private void StockPictured(Article article, Func<SceneObject> build, float yaw) =>
        Stock(article, build, Portrait.Of(new Template(build), yaw, pitch: 14));
}
