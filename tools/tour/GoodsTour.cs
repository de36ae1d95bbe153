/*
 * Takes one game through buying goods and storing them: the store, a filled cart, its delivery,
 * the inventory, and a storage room with a rack in it. Each step starts from what the steps before
 * it left, so their order counts. The large storage rack links them: FillCart orders it,
 * TakeDelivery waits for it, a later view lifts its box, BuyStorageRoom opens that box, and
 * FillRack sets the rack down and loads it.
 */
using static Tollbridge.Content.Economy;

namespace Tollbridge.Tools;

/// <summary>The store, a delivery, the inventory and the storage room.</summary>
public sealed class GoodsTour : ITourStop
{
    private static readonly Site Room = RanchMap.StorageRoom;

    public IEnumerable<TourView> Views =>
    [
        new("goods-computer", Eye: RanchMap.Computer.Position + new Vector3(2, 1.7f, -1), Target: RanchMap.Computer.Position + Vector3.Up),
        new("goods-store", OpenStore),
        new("goods-store-locked", game => game.Browse(Articles.PowderIntake)),
        new("goods-store-egg-boxes", game => game.Browse(Articles.EggBoxes)),
        new("goods-store-cart", FillCart),
        new("goods-delivery", TakeDelivery),
        new("goods-box-in-hand", game => game.Fetch(Driver.BoxesOf(Articles.LargeStorageRack)[0].Owner)),
        new("goods-inventory-strip", game => Press(game, Key.I)),
        new("goods-inventory", game => Press(game, Key.I)),
        new("goods-inventory-row", OfferRow),
        new("goods-inventory-no-blitz", FailToBuyRow),
        new("goods-storage-locked", WalkToStorageRoom),
        new("goods-storage-placing", BuyStorageRoom),
        new("goods-storage-inside", FillRack),
        new("goods-storage-door", Eye: Room.ToWorld(new(-2, 1.8f, -3)), Target: Room.Door + (Vector3.Up * 1.8f)),
    ];

    public Playtest Start() => new(level: Buildings.StorageRoom.Level, cash: 20_000);

    private static void Press(Playtest game, Key key)
    {
        game.Tap(key);
        game.Seconds(0.5f);
    }

    private static void OpenStore(Playtest game)
    {
        game.GoShopping();
        game.Seconds(0.5f);
    }

    private static void OfferRow(Playtest game)
    {
        game.Click("Unlock Row");
        game.Seconds(0.5f);
    }

    private static void FillCart(Playtest game)
    {
        // The rack must stay in the cart, because goods-box-in-hand takes the first box of it.
        game.AddToCart(Articles.LargeStorageRack);
        game.AddToCart(Articles.Bottles, 3);
        game.AddToCart(Articles.PackingBoxes, 2);
        game.AddToCart(Articles.CowFood, 3);
        game.AddToCart(Articles.Cow);
        game.AddToCart(Articles.CheeseVat);
        game.AddToCart(Articles.Chiller, 2);
    }

    private static void TakeDelivery(Playtest game)
    {
        game.BuyCart();
        game.StandAt(RanchMap.DeliveryPoint.Position + new Vector3(-1, 0, -4.2f));
        game.LookAt(RanchMap.DeliveryPoint.Position + (Vector3.Up * 0.8f));
        // Boxes arrive over time, and the next view indexes the first rack box, which has to exist
        // by then.
        game.Until(() => !BoxManager.instance.isSpawningBoxes, within: 20);
        game.Seconds(3);
    }

    private static void FailToBuyRow(Playtest game)
    {
        // Set just before the click, so that the purchase falls short; the view relies on a row
        // costing more than 3.
        game.Player.playerBlitz = 3;
        game.Click("Unlock");
        game.Seconds(0.5f);
    }

    private static void WalkToStorageRoom(Playtest game)
    {
        Press(game, Key.Escape);
        Press(game, Key.Escape);
        game.StandAt(Room.ToWorld(new(3, 0, 15)));
        game.LookAt(Room.Door + (Vector3.Up * 2.4f));
    }

    private static void BuyStorageRoom(Playtest game)
    {
        StorageRoomManager.instance.OnPurchaseStorageRoom();
        // Opens the rack's box, carried since goods-box-in-hand, and leaves the rack in hand for
        // FillRack.
        game.OpenBox();
        game.StandAt(Room.ToWorld(new(0.6f, 0, -0.5f)));
        game.LookAt(Room.ToWorld(new(1.8f, 0, -5.05f)));
        game.Seconds(1);
    }

    private static void FillRack(Playtest game)
    {
        // Read before the key press, which puts the rack down and empties the hands.
        var rack = Hands.Holding<StorageRack>()!;
        game.Tap(Key.E);
        // Deals at most nine boxes round the shelves by remainder: with four shelves, the box at
        // index 5 goes to shelf 1.
        foreach (var (box, index) in Scene.All<Box>().Take(9).Select((box, index) => (box, index)))
        {
            game.Fetch(box.Owner);
            rack.OnPlaceItemOnShelf(index % rack.shelves.Length);
        }

        foreach (var (product, shelf) in DairyProducts.All.Take(rack.shelves.Length).Select((product, shelf) => (product, shelf)))
        {
            // The interaction takes the packed box in hand first, as the placing call is given a
            // shelf and no box.
            SellingSetUp.PackBox(product.Good.Id, Room.Center.Position + Vector3.Up).Require<InteractableObjects>().OnInteract();
            rack.OnPlaceItemOnShelf(shelf);
        }

        game.StandAt(Room.ToWorld(new(-1.2f, 0, 1.5f)));
        game.LookAt(rack.Position + (Vector3.Up * 1.4f));
        game.Seconds(1);
    }
}
