using static Tollbridge.Content.VanModels;

namespace Tollbridge.Content;

/// <summary>The order board, the three vans in their bays, and the toll gate that they leave by.</summary>
public static class VanYard
{
    private const float CargoLength = Bulkhead - Tail, CargoMiddle = (Bulkhead + Tail) / 2, CargoHeight = CargoRoof - CargoFloor;
    private const float DoorSwing = 125, TurnRadius = 5;

    // A leaf at arm's length fills the view with its one colour, so the body keeps this much further off its outer face, which faces
    // the yard whether the doors are shut or swung open. Its inner face is left alone: it closes on the load.
    private const float LeafBerth = 0.35f;

    // The body alone keeps further off still: off both faces of a leaf, which swung open stands at a slant to the flank and across
    // the way of whoever walks along the sill, and a step back from the sill, out of the load space. Boxes pass through both.
    // The outer face, swung open, meets the flank in a narrow corner of the one colour of both, so it is kept further off.
    private const float LeafInnerBerth = 0.7f, LeafOuterBerth = 1.1f, SillBerth = 0.3f;

    public static void Build(Ranch ranch)
    {
        OrderManagmentManager orders = ranch.Manager(new OrderManagmentManager());
        VanManager fleet = ranch.Manager(new VanManager());
        OrderBoard.Build(ranch.Ui.Panels, orders);
        ranch.Ui.Menu("Orders", Icons.Orders, Key.O, orders.OnPressOrderBtn).Owner.SiblingIndex = 0;
        for (int i = 0; i <= OrderManagmentManager.YogurtSpawnIndex; i++)
        {
            orders.spawnPoints.Add(orders.Owner.Child($"Box Place {i}").At(BoxPlace(i) + Vector3.Up));
        }

        for (int i = 0; i < RanchMap.VanBays.Length; i++)
        {
            fleet.vans.Add(Van(ranch.Add(Thing($"Van Bay {i + 1}").At(RanchMap.VanBays[i]).Scenery(Bay)), i));
        }

        ranch.Add(Gate());
        ranch.Wire(() =>
        {
            orders.processedProducts = [.. ProductTable.All.Where(product => product.OrderPrice > 0).Select(OrderRow)];
            ranch.TryFind<MammalsHouseManager>()?.OrderDeliverSound = SellingSounds.BoxLoaded;
        });
    }

    /// <summary>Saved boxes come back where their line drops them. The barn puts in the places of the wool.</summary>
    private static Vector3 BoxPlace(int index) =>
        DairyLines.All.FirstOrDefault(line => line.Row.BoxPlace == index)?.BoxPoint ?? RanchMap.DeliveryPoint.Position;

    private static ProcessedProductOrderData OrderRow(ProductRow product) => new()
    {
        productID = product.Id,
        displayName = product.Name,
        itemPrice = product.OrderPrice,
        isUnlocked = product.Id == Economy.Goods.Milk.Id,
        orderIcon = Portrait.Of(product.Box, yaw: 25, pitch: 24),
        lineType = product.Line ?? default,
    };

    private static VanParcelTrigger Van(SceneObject bay, int index)
    {
        SceneObject body = bay.Child($"Van {index + 1}", Tags.Truck).Model(Vans[index]).Body(steered: true)
            .WalkedAround(2 * HalfWidth, Nose - Tail)
            .Block(2 * HalfWidth, CargoFloor, CargoLength, new(0, 0, CargoMiddle))
            .Block(2 * HalfWidth, 0.2f, CargoLength, new(0, CargoRoof, CargoMiddle))
            .Block(0.1f, CargoHeight, CargoLength, new(HalfWidth - 0.05f, CargoFloor, CargoMiddle))
            .Block(0.1f, CargoHeight, CargoLength, new(0.05f - HalfWidth, CargoFloor, CargoMiddle))
            .Block(2 * HalfWidth, CargoRoof, 1.3f, new(0, 0, Bulkhead + 0.58f))
            .Block(2 * HalfWidth - 0.2f, 1.35f, 1, new(0, 0, Nose - 0.45f));

        // The cargo space reaches out past the sill, so that a box thrown a little short still counts.
        const float Reach = 0.7f;
        VanParcelTrigger van = body.Child("Cargo Space", Tags.Sensor, Layers.Unseen).At(0, CargoFloor, CargoMiddle)
            .Block(2 * HalfWidth - 0.2f, CargoHeight + 0.3f, CargoLength + Reach, new(0, -0.3f, -Reach / 2), trigger: true)
            .Add(new VanParcelTrigger
            {
                vanID = $"Van_{index + 1}",
                vanObject = body,
                parcelPrefabs = DairyProducts.Milk.Box,
                moveSpeed = 7,
                vanRotationSpeed = 85,
                rotationSpeed = 900,
                truckDoorLeft = Door(body, LeftDoors[index], side: -1),
                truckDoorRight = Door(body, RightDoors[index], side: 1),
                tires = [.. Axle(body, FrontAxle), .. Axle(body, RearAxle)],
                placingPoints = [.. Enumerable.Range(0, 6)
                    .Select(slot => body.Point("Slot", slot % 2 - 0.5f, CargoFloor + 0.01f, -0.7f - 0.7f * (slot / 2)))],
                pointInVan = body.Point("Drop", 0, CargoFloor + 0.6f, Tail + 0.6f),
                parcelSpawnPoint = body.Point("Refill", 0, CargoFloor + 0.6f, CargoMiddle),
                pointNearVan = bay.Point("Loading Place", 0, 0, Tail - 1),
                pathPoints = Route(bay, index),
            });
        van.vanColliderObjects = [body, van.truckDoorLeft, van.truckDoorRight];
        BodyBerth(body, 2 * HalfWidth, CargoLength + SillBerth, new(0, 0, CargoMiddle - SillBerth / 2));
        Headboard(body, van, index);

        body.Child(Handling.Sensor("Door Mat", 1.6f, 2, 0.8f)).At(0, 0, Tail - 0.5f).Add(new TriggerDetecter { door = van.truckDoorLeft });
        body.Add(new Speaker { Sound = SellingSounds.Engine, Loop = true, Positional = true, MinDistance = 5, MaxDistance = 40 });
        body.Add(new VanEngine { van = van });
        return van;
    }

    private static SceneObject[] Axle(SceneObject body, float z) =>
        [body.Point("Wheel", -0.98f, WheelRadius, z).Model(Wheel), body.Point("Wheel", 0.98f, WheelRadius, z).Model(Wheel)];

    private static SceneObject Door(SceneObject body, Mesh leaf, int side)
    {
        SceneObject door = body.Point(side < 0 ? "Left Door" : "Right Door", side * (HalfWidth - 0.03f), CargoFloor + 0.02f, Tail - 0.03f)
            .Model(leaf)
            .Block(HalfWidth, CargoHeight, 0.08f + LeafBerth, new(-side * HalfWidth / 2, 0, -LeafBerth / 2))
            .With(new DoorOpen { isLock = true, isDoorHaveBtn = true, doorOpenAngle = -side * DoorSwing, smooth = 0.4f });
        // Past the hinge as well, or the corner between the berth's end and the flank, by an open leaf, would hold the body instead.
        BodyBerth(door, HalfWidth + LeafOuterBerth, 0.08f + LeafInnerBerth + LeafOuterBerth,
            new(side * (LeafOuterBerth - HalfWidth) / 2, -CargoFloor, (LeafInnerBerth - LeafOuterBerth) / 2)).Add(new OpenLeafBerth { leaf = door.Require<DoorOpen>() });
        return door;
    }

    /// <summary>A room from the ground up that the body cannot enter, though boxes and the doors pass through it.</summary>
    private static SceneObject BodyBerth(SceneObject owner, float width, float depth, Vector3 foot)
    {
        SceneObject berth = owner.Child("Body Berth", layer: Layers.Unseen).Block(width, CargoRoof, depth, foot, trigger: true);
        berth.Require<BoxCollider>().KeepsWalkersOut = true;
        return berth;
    }

    /// <summary>The order, on the board above the doors, and the van's number on its sides.</summary>
    private static void Headboard(SceneObject body, VanParcelTrigger van, int index)
    {
        UiRect board = body.Sign(2, 0.66f, unitsPerMetre: 200).Hung(new(0, CargoRoof + 0.51f, Tail + 0.035f), -Vector3.UnitZ);
        board.Image(Theme.FlatFrame, Theme.Paper).Fill();
        van.textPanel = board.Owner;
        van.itemImage = board.Icon(null, 118).At(Anchor.Left, 8);
        van.nameTxt = board.Value("", Theme.Title.At(32), Anchor.Left).Fill(new(134, 6, 8, 84));
        van.totalText = board.Value("", Theme.Strong.At(21).In(Theme.Muted), Anchor.Left).Fill(new(134, 50, 8, 52));
        van.countingText = board.Value("", Theme.Strong.At(26).In(Theme.DeepGreen), Anchor.Left).Fill(new(134, 84, 8, 8));
        foreach (int side in (int[])[-1, 1])
        {
            body.SignValue($"{index + 1}", 1, 0.9f, Liveries[index]).Hung(new(side * (HalfWidth + 0.015f), 1.8f, -1.6f), Vector3.UnitX * side);
        }
    }

    /// <summary>Out of the bay, a quarter turn left onto the road, and through the gate to a place of its own beyond it.</summary>
    private static SceneObject[] Route(SceneObject bay, int index)
    {
        Spot home = RanchMap.VanBays[index];
        float straight = home.Z - RanchMap.Gate.Z - TurnRadius;
        return
        [
            bay.Point("Parked", 0, 0, 0),
            .. Shapes.Arc(-TurnRadius, straight, TurnRadius, 0, 90, 9).Select((at, step) => bay.Point("Turn", at.X, 0, at.Y, -10 * step)),
            bay.Point("Away", home.X - RanchMap.Gate.X - 26 + 7 * index, 0, straight + TurnRadius, -90),
        ];
    }

    private static SceneObject Gate()
    {
        SceneObject gate = Thing("Toll Gate").At(RanchMap.Gate with { X = RanchMap.Gate.X - 1.6f }).Scenery(TollHut)
            .Block(1.85f, 2.4f, 1.85f, new(-BoomLength / 2 - 2, 0, 0));

        // A door turns about its parent's vertical, so a hinge laid on its side lifts the arm.
        SceneObject hinge = gate.Point("Hinge", -BoomLength / 2, 1.05f, 0).Turned(90, 0, 0);
        SceneObject boom = hinge.Child("Boom").With(new DoorOpen { isLock = true, isDoorHaveBtn = true, doorOpenAngle = 82, smooth = 0.3f });
        boom.Child("Arm").Turned(-90, 0, 0).Model(Boom);
        gate.Child(Handling.Sensor("Approach", RanchMap.RoadWidth, 3, 20))
            .With(new VanTriggerDetecter { door = boom }, new TollKeeper { gate = boom.Require<DoorOpen>() });
        return gate;
    }
}
