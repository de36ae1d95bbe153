namespace Tollbridge.Game;

/// <summary>The dairy loader: carries packed boxes to the vans that have ordered them, and failing that to the store's shelves.</summary>
public partial class MilkTransporter : Porter
{
    private static readonly (string Product, string Rack)[] handledProducts =
    [
        ("PasterizedMilk", "Milk Rack"),
        ("Cheese", "Cheese Rack"),
        ("DryMilk", "Dry Milk Rack"),
        ("Yogurt", "Milk Rack"),
        ("Yogurt", "Cheese Rack"),
        ("GoatPasterizedMilk", "Milk Rack"),
        ("GoatCheese", "Cheese Rack"),
        ("GoatDryMilk", "Dry Milk Rack"),
        ("GoatYogurt", "Milk Rack"),
        ("GoatYogurt", "Cheese Rack"),
    ];

    /// <summary>How near the player must be to hear where a lifted box goes: the length of the hen house, about.</summary>
    private const float SaysWhereItGoesWithin = 12;

    /// <summary>How far off a player who sees the box lifted still makes it out: a box of eggs is then a dozen pixels across.</summary>
    private const float SeenLiftedWithin = 30;

    private StoreItemDeliveryRack? claimedBox;
    private bool isCarrying;

    public MilkTransporter() => employeeName = "Dairy Loader";

    protected override EmployeeStaffManager? StandManager => MilkTransporterManager.instance;

    /// <summary>What this loader carries, most urgent first, and the rack that each is shelved on.</summary>
    protected virtual (string Product, string Rack)[] HandledProducts => handledProducts;

    protected virtual bool StocksShop => true;

    private static OrderManagmentManager Orders => OrderManagmentManager.instance;

    /// <summary>The product of <see cref="HandledProducts"/> that a box's or an order's name stands for.</summary>
    protected virtual string ProductOf(string name) => name;

    protected override void OnDisabled()
    {
        ReserveVan(-1);
        AssignRack(null);
        claimedBox.Live()?.isAssignToEmployee = false;
    }

    protected override void LookForWork()
    {
        if (Tutorial.IsComplete("Del_Order") && !TryStartVanDelivery() && !(StocksShop && TryStartShopDelivery()))
        {
            GoToRestIfAway();
        }
    }

    protected override void AbandonJob()
    {
        ReserveVan(-1);
        AssignRack(null);
        if (claimedBox.Live() is { } box)
        {
            var spot = Position + Owner.Forward * 0.6f + Vector3.Up * 0.5f;
            if (box.isPlacingProducts && StandManager.Exists())
            {
                StandManager.Run(ReleaseAfterPlacing(box, spot));
            }
            else
            {
                ReturnDailyReplacementBox(box, isCarrying ? spot : null);
            }
        }
        (claimedBox, isCarrying) = (null, false);
    }

    /// <summary>Makes a claimed box free to be taken again, setting it down first if a place is given.</summary>
    private static void ReturnDailyReplacementBox(StoreItemDeliveryRack box, Vector3? setDownAt)
    {
        box.isAssignToEmployee = box.isPlacingInShop = false;
        if (setDownAt is { } spot)
        {
            DetachFromCarryPoint(box.Owner, spot);
        }

        if (!box.isBoxEmpty)
        {
            Orders.ListPackedBox(box.Owner);
        }
    }

    /// <summary>
    /// A box that has given some of its goods to a shelf goes back to the shelves only: the van would refuse it, and a loader who
    /// kept fetching it would never get to the whole boxes behind it.
    /// </summary>
    private StoreItemDeliveryRack? FindUnclaimedBox(string product, VanParcelTrigger? van = null)
    {
        foreach (var entry in Orders.processedSaladBox)
        {
            if (entry.Live()?.Get<StoreItemDeliveryRack>() is { IsFreeForWorker: true } box && ProductOf(box.slicedItemName) == product
                && (!van.Exists() || (box.isBoxFull && Fits(box, van))))
            {
                return box;
            }
        }
        return null;
    }

    private void Claim(StoreItemDeliveryRack box)
    {
        claimedBox = box;
        box.isAssignToEmployee = true;
        Orders.UnlistPackedBox(box.Owner);
    }

    /// <summary>Walks to the box and lifts it, saying where it goes (<paramref name="takenTo"/>) when the player is near.</summary>
    private Steps Fetch(StoreItemDeliveryRack box, string warning, string takenTo)
    {
        yield return Wait.For(Walk(box.Position, warning, () => !box.Exists() || box.Owner == Hands.Item));
        if (!Arrived)
        {
            yield break;
        }

        SayWhereItGoes(box, takenTo);
        AttachToCarryPoint(box.Owner);
        isCarrying = true;
        SetWorkerToPickBoxAndWalk();
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>
    /// A box lifted under the player's eyes went without a word: a player who had just seen it packed turned round and found the
    /// floor bare. So the player hears of it nearby, sees it said when he watches from farther off, and is told wherever he is when
    /// it is the box he put down last, which he will come back for. Another's box far away is nobody's loss, and a message would
    /// only talk over what the player is doing.
    /// </summary>
    private void SayWhereItGoes(StoreItemDeliveryRack box, string takenTo)
    {
        bool nearby = Camera.Main.Live() is { } camera && Vector3.Distance(camera.Position, Position) <= SaysWhereItGoesWithin;
        if (nearby || box.Owner == Hands.LastLetGo || LineOfSight.Sees(Middle(box), SeenLiftedWithin, besides: Owner))
        {
            UIController.instance.DisplayInstructions(takenTo, L10n.Label(employeeName));
        }

        // A box stands on its origin, where a ray to it grazes the ground.
        static Vector3 Middle(StoreItemDeliveryRack box) => box.Get<Collider>() is { } solid ? solid.Bounds.Center : box.Position;
    }
}
