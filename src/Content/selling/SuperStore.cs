/*
 * Assembles the super store on the ranch and hands its parts to the ShopManager. Build places the
 * shell, lets Furnish fill it, then adds the sales floor, the sensors and the shoppers' gate.
 * Catalog supplies what can be sold, and Barriers supplies the boards that block the two doorways
 * with their price and level. What hangs on the store uses the building's own space, while the
 * gate and the shoppers' parent are added to the ranch itself.
 */
using static Tollbridge.Content.StoreModels;

namespace Tollbridge.Content;

/// <summary>The super store: checkouts down its left side, and to the right the floor that the player fills with racks.</summary>
public static class SuperStore
{
    /// <summary>In the building's own space. Each faces its queue.</summary>
    public static readonly Spot[] CounterPlaces = [new(-7.4f, 4.5f, 90), new(-7.4f, 0.2f, 90), new(-7.4f, -4.1f, 90)];

    public static void Build(Ranch ranch)
    {
        SceneObject store = ranch.Add(Shell.Build().At(BuildingTable.SuperStore.Site.Center));
        Furnish(store);
        // The floor carries the tag that StoreRacks names in Placeable, and racks can be placed
        // through that match. The surroundings reach 15 past either side wall; being centred at 9,
        // they reach 20 past the front but just 2 past the back.
        store.Holding(
            Handling.PlacingSurface("Sales Floor", StoreRacks.FloorTag, SalesFloor.Size.X, SalesFloor.Size.Z)
                .At(SalesFloor.Center.WithY(0.012f)),
            BuildingTable.SuperStore.Volume(2 * Side, Height, 2 * Front),
            Handling.Sensor("Surroundings", 2 * Side + 30, Height, 2 * Front + 22).At(0, 0, 9).With(new StoreSurroundings()));
        CheckoutPanels.Build(ranch.Ui.Counter, ranch.Ui.Controller);

        SceneObject gate = ranch.Add(Thing("Shoppers' Gate").At(RanchMap.Footgate));
        SceneObject loudspeaker = store.Child("Loudspeaker").With(new StoreMusic());
        // Counters keep the order of CounterPlaces: the name counts from one, but the index passed
        // to Checkouts.Build counts from zero.
        ranch.Manager(new ShopManager
        {
            catalog = Catalog(),
            shopProperties = Barriers(store),
            posCounters = [.. CounterPlaces.Select((spot, i) => Checkouts.Build(store.Child($"Checkout {i + 1}").At(spot), i))],
            appproxCustomerSpawnDelay = 14,
            availableCustomers = Shoppers.Templates(),
            spawnedCustomerParent = ranch.Add(Thing("Shoppers")),
            customerSpawnPoints = [gate.Point("Left", -0.7f, 0, 0), gate.Point("Right", 0.7f, 0, 0)],
            disableDistance = 25,
            itemBarcodeSound = SellingSounds.Scan,
            cardCollectSound = SellingSounds.CardTaken,
            cashMachineSound = SellingSounds.TillOpens,
            storeUnlockSound = SellingSounds.Unlocked,
            counterSoundPlayer = store.Child("Till Speaker").Add<Speaker>(),
            marketMusicAudioSource = [loudspeaker.Add(new Speaker { Sound = SellingSounds.StoreMusic, Loop = true })],
        });
    }

    /// <summary>Every product sold by the piece is in both lists, since a loader may stand yogurt on an open rack.</summary>
    private static OrderManagementCatalog Catalog()
    {
        var catalog = new OrderManagementCatalog();
        foreach (var product in ProductTable.All)
        {
            // A product without an Item is not sold by the piece and gets no entry in either list.
            if (product.Item is not { } item)
            {
                continue;
            }

            var (name, price) = (product.Id, product.ShelfPrice);
            // The two lists hold the same values, but the box goes into boxReference here and into
            // pet below.
            catalog.spriteStringData.Add(new() { reference = name, boxReference = product.Box, itemReference = item, itemPrice = price });
            catalog.juicesLaneData.Add(new() { reference = name, pet = product.Box, itemReference = item, itemPrice = price });
        }

        return catalog;
    }

    /// <summary>
    /// Both barriers belong to one purchase: price and level are given once, and the side door's
    /// parts go into the fields ending in 2.
    /// </summary>
    private static ShopProperties Barriers(SceneObject store)
    {
        // The extra 0.6 lets the boards overlap the doorway by 0.3 on each side.
        Barrier front = Barrier.Across(new ShopUnlockCollider(), BuildingTable.SuperStore.Name, DoorWidth + 0.6f);
        Barrier side = Barrier.Across(new ShopUnlockCollider(), BuildingTable.SuperStore.Name, SideDoorWidth + 0.6f);
        store.Holding(front.Root.At(0, 0, Front + 0.2f), side.Root.At(Side + 0.2f, 0, SideDoor, yaw: 90));
        return new ShopProperties
        {
            shopPrice = BuildingTable.SuperStore.Terms.Price,
            shopReqLevel = BuildingTable.SuperStore.Terms.Level,
            shopWoodsLockParent = front.Root,
            shopLockBtnImg = front.Plate,
            shopLockPriceText = front.Price,
            shopWoodsLockParent2 = side.Root,
            shopLockBtnImg2 = side.Plate,
            shopLockPriceText2 = side.Price,
        };
    }

    private static void Furnish(SceneObject store)
    {
        // The boxes and cylinders are set by hand to stand in for the mesh's solid parts, so they
        // have to be moved along with it. Porch positions add to Front and lie outside; those of
        // the furniture below lie inside the walls.
        store.Child("Porch").Scenery(Porch)
            .Block(5.9f, 1, 0.9f, new(6.3f, 0, Front + 0.7f)).Block(1.9f, 0.9f, 0.55f, new(-5.8f, 0, Front + 0.5f))
            .Cylinder(0.34f, 1.6f, new(2.5f, 0, Front + 0.55f)).Cylinder(0.34f, 1.6f, new(-2.5f, 0, Front + 0.55f))
            .Cylinder(0.34f, 1, new(-8.6f, 0, Front + 0.6f));
        store.Child("Furniture").With(new MeshView { Mesh = Furniture, Static = true, CastsShadows = false })
            .Block(6.2f, 1, 0.9f, new(6.6f, 0, Front - 0.85f)).Block(0.55f, 0.7f, 0.4f, new(2.5f, 0, Front - 0.65f))
            .Block(3.6f, 2.4f, 0.45f, new(-4.6f, 0, 0.5f - Front)).Block(1.4f, 0.9f, 0.65f, new(-7.7f, 0, 0.6f - Front))
            .Cylinder(0.34f, 1.6f, new(-3.6f, 0, Front - 0.75f)).Cylinder(0.34f, 1.6f, new(0.8f - Side, 0, 0.8f - Front));

        // The vector is the way a sign faces: this one looks out from the front wall, the next
        // looks from the back wall into the room, and the checkout sign looks right from the left
        // wall.
        store.SignText("Super Store", 7.2f, 1.1f, Palette.Barn).Hung(new(0, 5.2f, Front + 0.1f), Vector3.UnitZ);
        store.SignText("Fresh from the ranch", 5, 0.62f, Theme.Ink).Hung(new(4.2f, 3.55f, 0.37f - Front), Vector3.UnitZ);
        store.SignText("Checkout", 4.6f, 0.6f, Palette.Trim).Hung(new(0.34f - Side, 3.75f, 0), Vector3.UnitX);

        // Its height of 0.9 is the top of the furniture box at x -7.7, so the laptop rests on that
        // desk.
        store.Point("Laptop", -7.85f, 0.9f, 0.65f - Front).Model(OpenLaptop).Block(0.6f, 0.4f, 0.45f).Outlined().With(new Laptop());

        Label hint = store.SignText("Buy racks on the computer and place them on this floor", 6, 1.5f, Palette.DarkWood);
        // Laid flat at 0.03, just above the placing surface at 0.012.
        hint.Owner.At(2.6f, 0.03f, 2.2f).Turned(90, 180, 0);
        store.Add(new EmptyFloorHint { hint = hint.Owner });

        SceneObject easel = store.Point("Open Sign", -3.6f, 0, Front + 1.8f).Model(Easel).Block(0.9f, 1.3f, 0.55f).Outlined();
        // The direction leans about 12 degrees upwards to match the slope of the easel's board,
        // and is normalized because its raw length is slightly over 1.
        Label chalk = easel.SignValue("", 0.72f, 0.3f, Color.White).Hung(new(0, 0.845f, 0.135f), new Vector3(0, 0.21f, 1).Normalized);
        easel.Add(new OpenSign { text = chalk });
    }
}
