namespace Tollbridge.Game;

/// <summary>A delivery van's cargo space. It takes full boxes of the ordered product and sets off when the order is complete.</summary>
public partial class VanParcelTrigger : Component
{
    private const float RefillInterval = 0.05f;

    /// <summary>The key of the van's record. "Van_2" and "Van_3" are the second and third van.</summary>
    public string vanID = "";
    public SceneObject truckDoorLeft = null!;
    public SceneObject truckDoorRight = null!;

    /// <summary>Where a worker stands to load.</summary>
    [StandingPoint]
    public SceneObject pointNearVan = null!;

    /// <summary>Where a worker drops a box, inside the cargo space.</summary>
    public SceneObject pointInVan = null!;

    /// <summary>Refills the van after a restart when the ordered product has no box of its own.</summary>
    public Template parcelPrefabs = null!;
    public SceneObject parcelSpawnPoint = null!;

    /// <summary>The ordered product. Empty accepts any.</summary>
    public string currentOrderName = "";

    /// <summary>The boxes that the order asks for. Until the orders are loaded it must match no count, or the van would leave.</summary>
    public int MaxLimitOfVan = -1;
    public SceneObject textPanel = null!;
    public Label totalText = null!;
    public Label countingText = null!;
    public Label nameTxt = null!;
    public Picture itemImage = null!;

    /// <summary>The slots for boxes.</summary>
    public SceneObject[] placingPoints = [];
    public List<StoreItemDeliveryRack> parcelsInVan = [];

    private int vanid;

    /// <summary>Boxes of the last run that are yet to be put back. They count as loaded.</summary>
    private int boxesToRefill;

    private static OrderManagmentManager Orders => OrderManagmentManager.instance;

    private AllOrderSavedData Order => Orders.allVanOrders.vanOrders[vanid];

    private bool IsOrderAccepted => vanid < Orders.allVanOrders.vanOrders.Count && Order.isOrderAccepted;

    protected override void OnFirstFrame()
    {
        textPanel.Active = true;
        vanReached = true;
        vanid = vanID switch { "Van_2" => 1, "Van_3" => 2, _ => 0 };
    }

    protected override void OnFrame()
    {
        ReleasePickedBoxes();
        CheckVanNeedToStart();
        if (Orders.spawningComplete)
        {
            bool locked = !IsOrderAccepted || isVanStarted;
            truckDoorLeft.Require<DoorOpen>().isLock = locked;
            truckDoorRight.Require<DoorOpen>().isLock = locked;
        }
    }

    protected override void OnVolumeEnter(Collider other)
    {
        // Closed doors stop a thrown box, but a held one can reach through them before it is let go.
        if (other.Get<StoreItemDeliveryRack>() is not { } box || parcelsInVan.Contains(box) || !IsOrderAccepted)
        {
            return;
        }

        if (!box.isBoxFull)
        {
            UIController.instance.DisplayInstructions("There’s still space in the box. Pick it up and add more items.");
        }
        else if (currentOrderName != "" && OrderManagmentManager.MatchingName(box.slicedItemName) != currentOrderName)
        {
            UIController.instance.DisplayInstructions("This item doesn’t match the order. Please place the correct item.");
        }
        else if (HasRoom)
        {
            TakeBox(box);
        }
    }

    protected override void OnVolumeLeave(Collider other)
    {
        if (!vanStartTriggered && other.Get<StoreItemDeliveryRack>() is { } box && parcelsInVan.Contains(box))
        {
            ReleaseBox(box);
        }
    }

    public void UpdateParcelCountText(int c)
    {
        MaxLimitOfVan = c;
        L10n.Set(totalText, "Total Boxes: {0}", c);
        ShowCount();
    }

    public void SetCurrentOrderName(string orderName)
    {
        currentOrderName = orderName;
        VanManager.instance.GetVanData(vanID).currentOrderName = orderName;
    }

    public int GetParcelCount()
    {
        parcelsInVan.RemoveAll(static box => !box.Exists());
        return parcelsInVan.Count;
    }

    /// <summary>The lowest free slot, or -1.</summary>
    public int GetAvailableSlot() =>
        Enumerable.Range(0, placingPoints.Length).FirstOrDefault(slot => !parcelsInVan.Exists(box => box.slotIndex == slot), -1);

    /// <summary>Puts back the <paramref name="c"/> boxes of product <paramref name="b"/> that were loaded before a restart.</summary>
    public void spawnBoxInTruck(int c, string b)
    {
        if (GetParcelCount() == 0)
        {
            currentOrderName = b;
            boxesToRefill = Math.Clamp(c, 0, placingPoints.Length);
            Run(Refill(b));
        }
    }

    public void WriteRecord()
    {
        VanData record = VanManager.instance.GetVanData(vanID);
        record.currentOrderName = currentOrderName;
        record.parcelCount = GetParcelCount() + boxesToRefill;
    }

    private Steps Refill(string name)
    {
        Template? ownBox = Orders.PackedBoxTemplate(name);
        while (boxesToRefill > 0)
        {
            boxesToRefill--;
            Stow(Orders.CreatePackedBox(ownBox ?? parcelPrefabs, name, parcelSpawnPoint.Position, parcelSpawnPoint.Rotation));
            yield return Wait.Seconds(RefillInterval);
        }
    }

    private void TakeBox(StoreItemDeliveryRack box)
    {
        DuckFarmManager.OnTraded(box.slicedItemName);
        CountWoolBox(box, -1);
        Orders.UnlistPackedBox(box.Owner);
        ForgetName(box.slicedItemName);
        if (box.orignalBox.Exists())
        {
            box.orignalBox.Get<ItemPickandPlace>()?.RemoveItemFromSavingList();
            box.orignalBox.Destroy();
        }

        box.RemoveItemFromSavingList();
        Stow(box);

        Tutorial.Report("Del_Order", "DelT_Order", "DelS1_Order");
        SoundController.instance.OnPlayInteractionSound(MammalsHouseManager.instance.OrderDeliverSound);
        GameManager.instance.CallFireBase("ParcelEntrTruck");
        CheckVanNeedToStart();
    }

    private void Stow(StoreItemDeliveryRack box)
    {
        box.slotIndex = GetAvailableSlot();
        parcelsInVan.Add(box);
        box.Owner.SetParent(placingPoints[box.slotIndex]);
        box.Owner.LocalPosition = Vector3.Zero;
        box.Owner.LocalRotation = Quaternion.Identity;

        Body body = box.Owner.Require<Body>();
        body.Steered = false;
        body.Falls = true;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        OnLoadChanged();
    }

    /// <summary>A box in the player's hands has no collider, so it never reports that it has left.</summary>
    private void ReleasePickedBoxes()
    {
        for (int i = GetParcelCount() - 1; i >= 0; i--)
        {
            if (parcelsInVan[i].Owner == Hands.Item)
            {
                ReleaseBox(parcelsInVan[i]);
            }
        }
    }

    /// <summary>Makes a box that was taken out a loose box again, which a restart keeps and a worker may load.</summary>
    private void ReleaseBox(StoreItemDeliveryRack box)
    {
        SceneObject slot = placingPoints[box.slotIndex];
        if (box.Owner.Parent == slot)
        {
            box.Owner.SetParent(null);
        }

        // A refill box was born in its slot, and would return there whenever it is thrown.
        if (box.defaultParent == slot)
        {
            box.defaultParent = null;
        }

        parcelsInVan.Remove(box);
        box.slotIndex = -1;
        CountWoolBox(box, +1);
        Orders.allVanOrders.packeditems.Add(box.slicedItemName);
        Orders.ListPackedBox(box.Owner);
        OnLoadChanged();
    }

    private void OnLoadChanged()
    {
        WriteRecord();
        ShowCount();
    }

    private void ShowCount() => L10n.Set(countingText, "Boxes Delivered: {0}/{1}", GetParcelCount() + boxesToRefill, MaxLimitOfVan);

    /// <summary>From here on the van's record stands for the box.</summary>
    private static void ForgetName(string name)
    {
        List<string> names = Orders.allVanOrders.packeditems;
        if (names.Remove(name))
        {
            return;
        }

        string product = OrderManagmentManager.MatchingName(name);
        int index = names.FindIndex(other => other is not null && OrderManagmentManager.MatchingName(other) == product);
        if (index >= 0)
        {
            names.RemoveAt(index);
        }
    }

    /// <summary>Each sheep counts its wool boxes that still lie about.</summary>
    private static void CountWoolBox(StoreItemDeliveryRack box, int change)
    {
        if (!OrderManagmentManager.TryParseWoolBoxName(box.slicedItemName, out int sheepID))
        {
            return;
        }

        if (box.slicedItemName == OrderManagmentManager.WoolBox)
        {
            sheepID = Math.Max(0, box.itemsSavingProps.milkCupID);
        }

        foreach (SceneObject sheep in MammalsHouseManager.instance.Sheeps)
        {
            if (sheep.Live()?.Get<ItemPickandPlace>()?.itemsSavingProps is { } record
                && record.milkCupID == sheepID
                && record.sheepSpawnWoolBoxesCount + change >= 0)
            {
                record.sheepSpawnWoolBoxesCount += change;
                return;
            }
        }
    }
}
