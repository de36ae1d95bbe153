namespace Tollbridge.Game;

/// <summary>A sheep's station: her fleece, patch by patch, and the box it is packed into when the last one comes off.</summary>
public class SheepWool : MammalsHouseProcessingMachines
{
    /// <summary>How many of her boxes may wait for a van before she can no longer be shorn.</summary>
    public const int MaxWoolBoxes = 5;

    private const float LimitVerifyInterval = 1;
    private const float FallbackBoxScale = 1.5f;

    public Sheep sheep = null!;
    public List<WoolPatch> bodyWool = [];
    public Template woolPackedBox = null!;
    [StandingPoint]
    public SceneObject employeeTrimPoint = null!;

    private float nextLimitVerifyTime;

    public bool IsClaimedByWorker => SheepTrimmerWorker.IsAssignedToLiveEmployee(this);

    public override void OnInteract()
    {
        if (BarnTutorial.RefusesUnless(BarnTutorial.AllowsAnimals)
            || Refusal.If(IsClaimedByWorker, "This Sheep Is Assigned To Sheep Trimmer Employee !"))
        {
            return;
        }

        if (!IsPlaced)
        {
            TryPickUp();
        }
        else if (!Refusal.If(!Hands.HoldItem, "Pick The Wool Trimmer First !"))
        {
            Refusal.If(Hands.Holding<SheepTrimmer>().Exists() && !itemsSavingProps.needsTrimming, "Feed The Sheep First !");
        }
    }

    /// <summary>Grows the whole fleece, patches that were already off included.</summary>
    public void ActivateBodyWool()
    {
        foreach (var patch in bodyWool)
        {
            patch.ResetWoolPatch();
        }

        itemsSavingProps.needsTrimming = true;
        House.RegisterSheepForTrim(Owner);
        House.setSheepWoolScreenStatus(CageID);
    }

    public bool IsAtWoolBoxLimit()
    {
        // Boxes can also be sold, shelved or lost without telling us, so a count that blocks the player is checked now and then.
        if (itemsSavingProps.sheepSpawnWoolBoxesCount >= MaxWoolBoxes && Time.RealNow >= nextLimitVerifyTime)
        {
            nextLimitVerifyTime = Time.RealNow + LimitVerifyInterval;
            itemsSavingProps.sheepSpawnWoolBoxesCount = Math.Min(itemsSavingProps.sheepSpawnWoolBoxesCount, CountLiveWoolBoxes());
        }

        return itemsSavingProps.sheepSpawnWoolBoxesCount >= MaxWoolBoxes;
    }

    public void OnPatchTrimmed()
    {
        if (bodyWool.Exists(patch => !patch.isPatchTrimmed))
        {
            return;
        }

        itemsSavingProps.needsTrimming = false;
        itemsSavingProps.assignToEmployee = false;
        House.UnregisterSheepForTrim(Owner);
        GameObjectiveManager.Fire("R_ShearSheep");
        SpawnWoolBox();
        UIController.instance.DisplayInstructions("Sheep trimming completed.");
        House.setSheepFeedScreenStatus(CageID);
    }

    protected override void OnPlaced(PlaceablePosition slot)
    {
        House.setSheepFeedScreenStatus(CageID);
        House.LinkTrough(slot);
    }

    protected override void OnRestored()
    {
        if (itemsSavingProps.needsTrimming)
        {
            ActivateBodyWool();
        }
        else
        {
            House.setSheepFeedScreenStatus(CageID);
        }
    }

    protected override void OnSold()
    {
        House.ClearSheepScreen(CageID);
        House.UnlinkTrough(MachinesType.Sheep, CageID);
    }

    private int CountLiveWoolBoxes() => Scene.All<StoreItemDeliveryRack>().Count(box =>
        OrderManagmentManager.TryParseWoolBoxName(box.slicedItemName, out int sheepID)
        && sheepID == CageID
        && !VanManager.instance.vans.Exists(van => van.parcelsInVan.Contains(box)));

    private void SpawnWoolBox()
    {
        var orders = OrderManagmentManager.instance;
        int index = OrderManagmentManager.GetWoolSpawnIndex(CageID);
        if (index < 0 || index >= orders.spawnPoints.Count)
        {
            Log.Error($"Invalid Sheep ID or Spawn Point missing. Sheep ID: {CageID}");
            return;
        }

        var point = orders.spawnPoints[index];
        var box = woolPackedBox.Create(point.Position, point.Rotation).Require<StoreItemDeliveryRack>();
        box.ApplyNormalScale(FallbackBoxScale);
        box.itemsSavingProps.milkCupID = CageID;
        box.itemName = box.slicedItemName = OrderManagmentManager.WoolBox + (CageID == 0 ? "" : $"{CageID}");
        box.isBoxFull = true;

        // It comes back after a restart with the packed boxes, not with the placed things.
        orders.allVanOrders.packeditems.Add(box.slicedItemName);
        orders.ListPackedBox(box.Owner);
        itemsSavingProps.sheepSpawnWoolBoxesCount++;
    }
}
