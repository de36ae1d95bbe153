namespace Tollbridge.Game;

// The delivery: out along the path, payment at its end, and back in reverse.
public partial class VanParcelTrigger
{
    private const int OrderBlitzReward = 4;
    private const float DepartureDelay = 2;
    private const float TimeAway = 10;
    private const float ArrivalDistance = 0.1f;

    /// <summary>
    /// How far behind a reversing van whoever stands in its way is kept. Pushed along at its shut rear until it parks, the player was
    /// left with the doors at arm's length and the screen one flat colour; from here the whole rear is in view.
    /// </summary>
    private const float RearBerth = 2;

    /// <summary>The van body that moves.</summary>
    public SceneObject vanObject = null!;
    public SceneObject[] tires = [];

    /// <summary>Point 0 is the van's place, the last point the end of the delivery.</summary>
    public SceneObject[] pathPoints = [];

    /// <summary>Their colliders are triggers on the way out, so that the van drags nothing along.</summary>
    public List<SceneObject> vanColliderObjects = [];
    public float moveSpeed = 5;

    /// <summary>How fast the van turns, in degrees a second.</summary>
    public float vanRotationSpeed = 180;

    /// <summary>How fast the wheels spin, in degrees a second.</summary>
    public float rotationSpeed = 500;

    /// <summary>The van stands at its place and can be loaded.</summary>
    public bool vanReached;

    /// <summary>The van is full. Set until it is back.</summary>
    public bool vanStartTriggered;
    public bool isVanStarted;
    public bool isVanMoveBack;

    public void CheckVanNeedToStart()
    {
        if (vanStartTriggered || GetParcelCount() != MaxLimitOfVan)
        {
            return;
        }

        vanStartTriggered = true;
        vanReached = false;

        // The load is sold: a box snatched back now would vanish from the player's hands at the delivery.
        foreach (StoreItemDeliveryRack box in parcelsInVan)
        {
            box.isInTransit = true;
        }

        Run(Trip());
    }

    /// <summary>Pays the order, empties the van and asks for the next order.</summary>
    public void ProcessParcelsInVan()
    {
        int xp = Maths.Round(Order.maxParcelInTruck * OrderManagmentManager.XpPerBox);
        int cash = Orders.PanelOf(vanid).orderTotalPrice;
        Order.isOrderAccepted = false;
        foreach (StoreItemDeliveryRack box in parcelsInVan)
        {
            box.Live()?.Owner.Destroy();
        }

        parcelsInVan.Clear();
        OnLoadChanged();

        PlayerDataManager.instance.EarnXP(xp);
        PlayerDataManager.instance.ChangeCash(cash);
        PlayerDataManager.instance.UpdateBlitz(OrderBlitzReward);
        UIController ui = UIController.instance;
        ui.UpdateBlitz(OrderBlitzReward);
        GameManager.instance.CallFireBase("DeliveryCompleted");
        ObjectiveHooks.OnOrderDelivered(currentOrderName);

        if (!Tutorial.IsComplete("Order_Tut"))
        {
            Orders.orderPanel.Active = false;
            ui.pcClickPanel.Active = false;
            ui.pausePanel.Active = false;
        }

        Orders.CreateNewOrder(vanid);
    }

    private Steps Trip()
    {
        yield return Wait.Seconds(DepartureDelay);
        foreach (StoreItemDeliveryRack box in parcelsInVan)
        {
            box.Owner.Require<Body>().Steered = true;
        }

        SetSolid(false);
        isVanStarted = true;
        foreach (SceneObject point in pathPoints)
        {
            while (DriveToward(point, rotationSpeed))
            {
                yield return Wait.Frame;
            }
        }

        isVanStarted = false;
        ProcessParcelsInVan();
        yield return Wait.Seconds(TimeAway);

        SetSolid(true);
        isVanMoveBack = true;
        for (int i = pathPoints.Length - 1; i >= 0; i--)
        {
            while (DriveToward(pathPoints[i], -rotationSpeed))
            {
                KeepClearBehind();
                yield return Wait.Frame;
            }
        }

        vanObject.SetPose(pathPoints[0].Position, pathPoints[0].Rotation);
        isVanMoveBack = false;
        vanStartTriggered = false;
        vanReached = true;
    }

    /// <summary>Drives for one frame. False once the van is there.</summary>
    private bool DriveToward(SceneObject point, float wheelSpeed)
    {
        if (Vector3.Distance(vanObject.Position, point.Position) < ArrivalDistance)
        {
            return false;
        }

        vanObject.SetPose(
            Maths.Approach(vanObject.Position, point.Position, moveSpeed * Time.Delta),
            Maths.TurnToward(vanObject.Rotation, point.Rotation, vanRotationSpeed * Time.Delta));
        Quaternion spin = Quaternion.Around(Vector3.Right, wheelSpeed * Time.Delta);
        foreach (SceneObject tire in tires)
        {
            tire.LocalRotation = Quaternion.Normalize(tire.LocalRotation * spin);
        }

        return true;
    }

    // The van backs in with its rear leading, over the ground that it stands on. Whoever is on that ground, or within the berth behind
    // it, is set down at the berth's edge, facing as before: the van pushes them back as it comes, and they end behind it, a step
    // further back than where it is loaded from.
    private void KeepClearBehind()
    {
        if (vanObject.Get<WalkBlocker>() is not { } ground || Controlsmanager.instance.Live()?.charactercontroller is not { } walker)
        {
            return;
        }

        Vector3 at = vanObject.ToLocal(walker.Position) - ground.Center;
        (Vector3 half, float radius) = (ground.Size / 2, walker.motor.Radius);
        float edge = -half.Z - RearBerth - radius;
        if (MathF.Abs(at.X) < half.X + radius && at.Z > edge && at.Z < half.Z)
        {
            walker.Teleport(vanObject.ToWorld(ground.Center + at.WithZ(edge)).WithY(walker.Position.Y), walker.Rotation);
        }
    }

    private void SetSolid(bool solid)
    {
        foreach (Collider collider in vanColliderObjects.SelectMany(part => part.GetAll<Collider>()))
        {
            collider.IsTrigger = !solid;
        }
    }
}
