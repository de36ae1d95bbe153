namespace Tollbridge.Tools;

/// <summary>A late game: everything bought, every slot filled, every workplace staffed, the store open, and boxes lying about.</summary>
public static class FullRanch
{
    public const int LooseBoxes = 200;

    const int PackedBoxes = 48;

    static readonly Article[] supplies =
    [
        Economy.Articles.CowFood, Economy.Articles.SheepFood, Economy.Articles.GoatFood, Economy.Articles.Bottles,
        Economy.Articles.CowFood, Economy.Articles.SheepFood, Economy.Articles.GoatFood, Economy.Articles.PackingBoxes,
    ];

    /// <summary>Builds it in a new game and comes back to it from the saves, so that it is exactly what a player would load.</summary>
    public static Playtest Start(int seed = 1, string? dataFolder = null)
    {
        var game = new Playtest(level: 20, cash: 200_000, seed: seed, dataFolder: dataFolder);
        BarnSetUp.Fill();
        WarehouseManager.instance.OnPurchaseWarehouse();
        Dairy.BuildAll();
        StorageRoomManager.instance.OnPurchaseStorageRoom();
        game.OpenStore(boxesPerShelf: 2);
        for (var counter = 1; counter < ShopManager.instance.posCounters.Count; counter++)
        {
            ShopManager.instance.UnlockCashCounter(counter);
        }

        HenHouseSetUp.Fill(game);
        SlaughterSetUp.Fill();
        StaffOffice.FillEveryWorkplace();
        DuckFarmSetUp.Fill();

        var products = DairyLines.All.SelectMany(line => (DairyProduct[])[line.Cow, line.Goat], (line, product) => (line.BoxPoint, product.Good.Id)).ToArray();
        for (var i = 0; i < PackedBoxes; i++)
        {
            SellingSetUp.PackBox(products[i % products.Length].Id, products[i % products.Length].BoxPoint + Vector3.Up * 0.5f);
        }

        StackSupplies(LooseBoxes - PackedBoxes);
        BarnSetUp.FeedAll();
        game.StandAt(RanchMap.Yard.Position);
        game.Seconds(3);
        game.Restart();
        return game;
    }

    /// <summary>Delivery boxes in stacks of two on whatever ground is free, spreading out from the north of the delivery pad.</summary>
    public static void StackSupplies(int count)
    {
        var spots = from x in Enumerable.Range(-40, 80)
                    from z in Enumerable.Range(0, 56)
                    let spot = new Vector3(x, 0, RanchMap.DeliveryPoint.Z + 4 + z)
                    where x is < -3 or > 1 && Navigation.Sample(spot, 0.01f, out _)
                        && Physics.CollidersInBox(spot + Vector3.Up, new(0.5f, 0.9f, 0.5f), Quaternion.Identity, hitTriggers: false).Count == 0
                        && !new[] { RanchMap.MammalsHouse, RanchMap.Warehouse, RanchMap.SuperStore, RanchMap.StorageRoom, RanchMap.HenHouse, RanchMap.DuckFarm, RanchMap.SlaughterHouse }
                            .Any(site => site.Bounds.Grown(4).Contains(spot))
                    orderby Vector3.Distance(spot, RanchMap.DeliveryPoint.Position)
                    select spot;
        foreach (var (index, spot) in spots.SelectMany(spot => (Vector3[])[spot, spot + Vector3.Up * 0.7f]).Take(count).ToList().Index())
        {
            Deliver(supplies[index % supplies.Length], spot + Vector3.Up * 0.05f);
        }
    }

    /// <summary>A bought box, free of charge, saved like any other.</summary>
    /// <summary>The folder that a ranch is written to, which must not hold a saved game already.</summary>
    public static string FreshFolder(Arguments arguments)
    {
        var folder = arguments["--data-dir"];
        if (Directory.Exists(Path.Combine(folder, "Tollbridge")))
        {
            throw new StartupException($"{folder} holds a saved game already; choose another folder.");
        }

        return folder;
    }

    public static Box Deliver(Article article, Vector3 position)
    {
        var record = Box.NewRecord(article.Entry());
        (record.isInBox, record.itemPosition, record.itemRotation) = (true, position, Quaternion.Identity);
        ItemsSavingManager.instance.AddPurchasedItem(record, defaultPosition: false);
        var box = Box.Create(article.Entry(), record, position, Quaternion.Identity);
        box.Require<Body>().Steered = false;
        return box;
    }
}

public sealed class FullRanchVerb : IVerb
{
    public string Usage => "full-ranch --data-dir DIR";

    public int Run(Arguments arguments)
    {
        var folder = FullRanch.FreshFolder(arguments);

        FullRanch.Start(dataFolder: folder).Dispose();
        Console.WriteLine($"./play --data-dir {folder}");
        return 0;
    }
}
