using static Tollbridge.Content.Things;

namespace Tollbridge.Tests.Player;

/// <summary>The real ranch after the tutorial, with the player in the open yard, facing north.</summary>
public abstract class PlayerTest : IDisposable
{
    protected static readonly Mesh Cube = new(() => Shapes.Box(0.5f, 0.5f, 0.5f, Palette.Wood).On(0, 0, 0));

    protected PlayerTest()
    {
        Game = new Playtest(level: 10, cash: 50_000);
        Game.StandAt(new Vector3(0, 0, -4));
        Game.Seconds(0.3f);
    }

    protected Playtest Game { get; }

    protected static UIController Hud => UIController.instance;

    protected static string Instruction => Hud.instructionsText.Text;

    protected static string Caption => Hud.hoverItemNameText.IsRunning ? Hud.hoverItemNameText.Text : "";

    protected static List<ItemSavingProps> SavedItems => ItemsSavingManager.instance.saveData.savedItems;

    public void Dispose() => Game.Dispose();

    /// <summary>Every building bought and standing, each with its doors, walls and rooms.</summary>
    protected void BuyEveryBuilding()
    {
        BarnSetUp.Buy();
        WarehouseManager.instance.OnPurchaseWarehouse();
        StorageRoomManager.instance.OnPurchaseStorageRoom();
        ShopManager.instance.OnPurchaseShop();
        HenHouseSetUp.Buy();
        DuckFarmSetUp.Buy();
        SlaughterSetUp.Fill(animals: 0);
        Game.Seconds(0.5f);
    }

    protected static SceneObject Wall(Vector3 foot) => Scene.Add(Thing("Wall").Block(6, 3, 0.1f).At(foot));

    /// <summary>Puts a new thing of the catalogue into the player's hands.</summary>
    protected T Unpack<T>(Article article)
        where T : class
    {
        Box.Unpack(article.Entry());
        Game.Frames(2);
        return Hands.Holding<T>()!;
    }

    /// <summary>Presses the key of an offer, and sits through its ad.</summary>
    protected void WatchAd(Key key = Key.F)
    {
        Game.Seconds(1);
        Game.Tap(key);
        Game.Until(() => AdsMediationManager.IsAdShowing, 2);
        Game.Until(() => !AdsMediationManager.IsAdShowing, 20);
        Game.Seconds(0.3f);
    }

    protected float SpeedWith(params Key[] keys)
    {
        Array.ForEach(keys, Input.Feed.Press);
        Game.Seconds(0.2f);
        var from = Game.Feet;
        Game.Seconds(0.25f);
        Array.ForEach(keys, Input.Feed.Release);
        var speed = Vector3.Distance(from, Game.Feet) * 4;
        Game.Seconds(0.2f);
        return speed;
    }
}
