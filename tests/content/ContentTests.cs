namespace Tollbridge.Tests.Wiring;

public sealed class ContentTests
{
    [Fact]
    public void TheMenuAndAFullRanchAreWiredRight()
    {
        using var game = new Playtest(level: 20, cash: 200_000, stayInMenu: true);
        var faults = ContentCheck.Run();

        game.EnterRanch();
        BarnSetUp.Fill();
        Dairy.BuildAll();
        game.OpenStore();
        game.Seconds(2);
        faults.AddRange(ContentCheck.Run());
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void TheCheckNamesWhatIsUnsetUnknownOrOutOfReach()
    {
        using var game = new Playtest();
        var van = VanManager.instance.vans[0];
        van.pointInVan = null!;
        van.pointNearVan.Position = new(200, 0, 0);
        van.parcelPrefabs = new(() => Thing("Stray").With(new PlacableItem { itemName = "Stray", SubCatId = 99 }));

        WarehouseManager.instance.OnPurchaseWarehouse();
        var boiler = DairyLines.Pasteurised.Build().Machine<MilkBoilerMachine>();
        ((QueuedStage)boiler.Require<MachineWorks>().stage).finalDestination.Position += Vector3.Up * 3;

        var faults = string.Join('\n', ContentCheck.Run());
        Assert.Contains("hands the milk to [], not to Centrifuge", faults);
        Assert.Contains("VanParcelTrigger.pointInVan is not set", faults);
        Assert.Contains("VanParcelTrigger.pointNearVan at", faults);
        Assert.Contains("Stray: the catalogue has no Products_99_0", faults);
    }
}
