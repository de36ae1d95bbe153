namespace Tollbridge.Game;

/// <summary>The player's aim: what it rests on, what a press does with that, and where a preview may go. Sits on the view.</summary>
public class PlayerInteraction : Component
{
    private const float PlacementReach = 7;
    private const float PlacementFan = 30;

    /// <summary>How far past the reach the aim looks, for a thing whose front is in reach while the aim lands deep inside it.</summary>
    private const float DeepestThing = 2;

    /// <summary>The reach that pushing the trolley adds: what lies ahead of it stands its length further off, below eyes raised to see over it.</summary>
    private const float TrolleyReach = 1.2f;

    /// <summary>How far from the aim a box in reach is still taken when the aim itself rests on nothing.</summary>
    private const float BoxCone = 30;

    /// <summary>How far, on the ground, a box lies from the eyes at arm's length; one so near is taken from beside it too.</summary>
    private const float BoxAtHand = 1.1f;
    private const float BoxBeside = 90;

    /// <summary>How far from the aim the box that the lesson asks for is still taken: about the corners of the view.</summary>
    private const float LessonsBoxCone = 50;

    /// <summary>How far behind what the aim meets first the box that the lesson asks for may stand and still be what the eye is on.</summary>
    private const float JustBehind = 0.5f;

    public static PlayerInteraction instance = null!;

    public float envInteractionDistance = 3;

    /// <summary>The reach that the held tool adds.</summary>
    public float toolDistance;
    public int interactingLayer = Layers.AimMask;
    public int placingLayer = Layers.PlacingMask;
    public Particles dustParticle = null!;
    public Particles sellParticle = null!;
    public Particles shineParticle = null!;
    public InteractableObjects? currentInteractingObj;

    /// <summary>What the hands held when the aim came to rest on <see cref="currentInteractingObj"/>.</summary>
    private (SceneObject? Item, SceneObject? Tool) heldWhenAimed;
    public bool gameStarted;

    private readonly List<PlacementRayHitData> placementHits = [];
    private readonly List<Collider> parts = [];
    private readonly List<Collider> nearby = [];
    private readonly List<MeshView> views = [];
    private readonly List<RayHit> hits = [];
    private bool isOfferingSale;

    /// <summary>The object that the aim rests on.</summary>
    public SceneObject? interactingObj => currentInteractingObj.Live()?.Owner;

    public void StartGame(bool start) => gameStarted = start;

    /// <summary>The interact press throws what is held rather than using what the aim rests on. The button's icon and caption say which.</summary>
    public bool PressThrows => Hands.HoldItem && (Hands.Tool is { } tool ? tool.Tag != Tags.Tool : !currentInteractingObj.Exists() && !KeepsItForTheLesson);

    // The lesson asks to click what its arrow points at with the thing in hand. A click that misses it, from too far or past its
    // edge, would throw that thing away and send the lesson back a step, so it only says to follow the lesson; the right button still
    // drops the thing. A van's open back is the one place that the lesson has a thing thrown into.
    public static bool KeepsItForTheLesson =>
        GuidedTarget().Exists() && GameTutorialManager.instance.Live()?.PointedAt.Live() is { } pointed && OrderManagmentManager.Vans.All(van => van.pointInVan != pointed);

    /// <summary>The interact press: the aimed object answers it, and with nothing aimed at a held object is thrown.</summary>
    public void OnInteract()
    {
        if (Hands.Holding<StoreItemDeliveryRack>()?.IsPouring == true)
        {
            return;
        }

        if (PressThrows)
        {
            Hands.Holding<ItemPickandPlace>()?.ThrowPickedObjects();
        }
        else if (currentInteractingObj.Exists())
        {
            currentInteractingObj.Live()?.OnInteract();
        }
        else if (Hands.HoldItem && KeepsItForTheLesson)
        {
            UIController.instance.DisplayInstructions("Follow Tutorial Instrucions!");
        }
    }

    /// <summary>
    /// G and the right button throw what is held wherever the aim rests, so that they do what the HUD's Throw says even with
    /// the aim on something that would take the tap. A tool in hand is swung as a tap would.
    /// </summary>
    public void OnThrow()
    {
        var tool = Hands.Tool;
        if (Hands.HoldItem && !(tool.Exists() && tool.Tag == Tags.Tool) && Hands.Holding<StoreItemDeliveryRack>()?.IsPouring != true)
        {
            Hands.Holding<ItemPickandPlace>()?.ThrowPickedObjects();
        }
        else
        {
            OnInteract();
        }
    }

    /// <summary>What lies straight ahead, then 30° to either side of that about the world's X axis. The list is reused.</summary>
    public List<PlacementRayHitData> GetItemPlacementColliders()
    {
        placementHits.Clear();
        CastPlacementRay(0);
        CastPlacementRay(-PlacementFan);
        CastPlacementRay(PlacementFan);
        return placementHits;
    }

    /// <summary>Takes the aim off its object, which then puts away whatever its hover showed.</summary>
    public void UpdateCurrentInteractingObj()
    {
        var left = currentInteractingObj;
        currentInteractingObj = null;
        left.Live()?.TurnOffOutline();
    }

    public void MoveDustParticle(SceneObject target) => PlayAt(dustParticle, target);

    public void MoveSellParticle(SceneObject target) => PlayAt(sellParticle, target);

    public void MovePlaceParticle(SceneObject target, Vector3 area, Vector3 offset, float quarterTurns)
    {
        shineParticle.Owner.Angles = target.Angles.WithX(quarterTurns * 90);
        shineParticle.Position = target.Position + target.Rotation * offset;
        shineParticle.Area = area;
        shineParticle.Play();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        if (gameStarted)
        {
            InteractWithEnv();
        }
    }

    private static void PlayAt(Particles effect, SceneObject target)
    {
        effect.Owner.SetPose(target);
        effect.Play();
    }

    private void InteractWithEnv()
    {
        var reach = envInteractionDistance + toolDistance + (GameController.instance.isMountedOnTrolley ? TrolleyReach : 0);
        // The aim looks as far past the longest reach as past the plain one: what is in reach is the nearest part of a thing, and the
        // can filler's body stands a metre behind its front, where the aim from six metres off stopped short of it.
        var isHit = AimHit(Math.Max(reach, UnlockCollider.Reach) + DeepestThing, out var hit);
        var aimed = isHit ? hit.Collider.GetInParents<InteractableObjects>() : null;
        var guided = GuidedTarget();
        if (guided.Exists() && !IsGuided(aimed, guided) && IsOnArrow(isHit ? hit.Distance : float.MaxValue))
        {
            aimed = guided;
        }

        if (guided.Exists() && !aimed.Exists() && IsOnWhatIsDrawnOf(guided, isHit ? hit.Distance : float.MaxValue, Math.Max(reach, UnlockCollider.Reach)))
        {
            aimed = guided;
        }

        var aimedReach = aimed is UnlockCollider || IsGuided(aimed, guided) ? Math.Max(reach, UnlockCollider.Reach) : reach;
        if (aimed.Exists() && hit.Distance > aimedReach && !IsInReach(aimed, aimedReach))
        {
            aimed = null;
        }

        if (!aimed.Exists() && Hands.AreEmpty)
        {
            aimed = BoxNearAim(reach);
        }
        else if (isHit && hit.Collider.IsTrigger && Hands.AreEmpty && BoxNearAim(reach) is { } held
            && hit.Collider.Bounds.Contains(held.Owner.Require<Collider>().Bounds.Center))
        {
            // The packer's landing area takes the aim before the box that lies in it.
            aimed = held;
        }
        else if (isHit && Hands.AreEmpty && guided is Box asked && aimed != asked && IsJustBehind(asked, hit, reach))
        {
            aimed = asked;
        }
        else if (aimed is PlayerVechicle { itemsContainer: { } bed } && Hands.AreEmpty && OnTheBedThroughTheHandle(bed, reach) is { } onBed)
        {
            aimed = onBed;
        }

        // The button that the aim on nothing leaves goes as soon as the aim rests on something: that thing's hover offers its own,
        // if its tap does anything at all.
        // A thing in the hands set down or taken up changes what the same aim offers: the E for the can in hand stayed once it was on
        // the belt, and its press only repeated the count.
        if (aimed != currentInteractingObj || !aimed.Exists() || (Hands.Item, Hands.Tool) != heldWhenAimed)
        {
            UpdateCurrentInteractingObj();
            currentInteractingObj = aimed;
            heldWhenAimed = (Hands.Item, Hands.Tool);
            Hover.Withdraw();
        }

        aimed.Live()?.OnHoverItems();
        OfferSale(aimed);
        if (!aimed.Exists())
        {
            Hover.OfferThrow();
            TellHowToLoadThePushedTrolley();
        }
        else if (Hands.IsHeldBusy)
        {
            UIController.instance.OnChangeInteraction(0, false);
        }
    }

    // Won by its ads, the trolley is pushed at once, with only "Get Off" on the screen: while its bed is empty, the aim on nothing says
    // how it is loaded.
    private static void TellHowToLoadThePushedTrolley()
    {
        if (Controlsmanager.instance.playervehicleInteraction.ridingVehicle is { vechicleType: VehicleType.Trolly } trolley)
        {
            if (trolley.itemsContainer.Live()?.Children.Count is null or 0)
            {
                Hover.Caption(PlayerVechicle.HowToLoad, HoverInstructionType.General);
            }
            else
            {
                Hover.Clear();
            }
        }
    }

    // What the eye sees through a pane, the belt behind the milk tank's glass, is what the aim rests on.
    private bool AimHit(float distance, out RayHit hit)
    {
        foreach (var each in Physics.AllHits(hits, Position, Owner.Forward, distance, interactingLayer, hitTriggers: true))
        {
            if (each.Collider.GetInParents<SeeThrough>() is not { } pane || !pane.Lets(each.Collider, each.Point, Owner.Forward))
            {
                hit = each;
                return true;
            }
        }

        hit = default;
        return false;
    }

    // A new player stands back to take in what the tutorial's arrow points at, and judges from the screen that it is closer than
    // it is: so that thing answers from as far as the signs of places for sale do, and so does the arrow above it, which is what the
    // eye goes to. Slots and spots of floor are placed on, not aimed at.
    private static InteractableObjects? GuidedTarget()
    {
        var pointed = GameTutorialManager.instance.Live()?.PointedAt;
        return pointed.Exists() && !pointed.Has<PlaceablePosition>() && pointed != Hands.Item ? pointed.GetInParents<InteractableObjects>() : null;
    }

    private static bool IsGuided(InteractableObjects? aimed, InteractableObjects? guided) =>
        aimed.Exists() && guided.Exists() && (aimed.Owner.IsInside(guided.Owner) || guided.Owner.IsInside(aimed.Owner));

    private bool IsOnArrow(float nearestHit)
    {
        var pointer = GameTutorialManager.instance.targetPointer;
        var arrow = GameTutorialManager.instance.targetArrow.Get<MeshView>();
        return pointer.ActiveInScene && arrow.Exists() && arrow.Bounds.Entry(Position, Owner.Forward) < nearestHit;
    }

    // A thing's colliders are a few blocks inside what is drawn of it: a pipe, a valve, a hopper's rim or a rail stands outside them,
    // and the aim there went to the wall behind, or to nothing. On what the arrow points at, the crosshair on any part of its drawing
    // with nothing before it is on the thing, to the eye.
    private bool IsOnWhatIsDrawnOf(InteractableObjects guided, float nearestHit, float reach)
    {
        views.Clear();
        guided.Owner.CollectAll(views);
        foreach (var view in views)
        {
            if (view.IsRunning && view.Mesh is not null && !TutorialWorldHighlight.IsGlow(view) && view.Entry(Position, Owner.Forward) is { } entry
                && entry < nearestHit && entry <= reach)
            {
                return IsInReach(guided, reach);
            }
        }

        return false;
    }

    // On the crowded pad the box that the lesson asks for stands behind another, or behind the trolley, with its top in sight: the
    // crosshair on the top edge of the one in front is on the one asked for, to the eye, while the aim meets the other first, which
    // the lesson would not let be taken anyway.
    // A few pixels lower the crosshair is on the lid of the one in front, which the aim leaves for the floor before it gets to the
    // one asked for: on a box's lid, what stands just past it at about that height is what the eye rests on.
    private bool IsJustBehind(Box asked, RayHit nearest, float reach) =>
        asked.Get<Collider>() is { IsRunning: true } shape && (IsOnTheWay(shape.Bounds, nearest) || IsPastTheLid(shape.Bounds, nearest))
        && IsInReach(asked, reach) && Sees(asked, shape.Bounds.Center + (Vector3.Up * shape.Bounds.HalfSize.Y * 0.9f));

    private bool IsOnTheWay(Bounds asked, RayHit nearest) => asked.Entry(Position, Owner.Forward) is { } entry && entry - nearest.Distance < JustBehind;

    private bool IsPastTheLid(Bounds asked, RayHit nearest)
    {
        var across = Owner.Forward.Flat;
        if (nearest.Normal.Y < 0.7f || nearest.Collider.GetInParents<Box>() is null || across.Length() < 0.1f)
        {
            return false;
        }

        var level = Math.Clamp(nearest.Point.Y, asked.Min.Y + 0.01f, asked.Max.Y - 0.01f);
        return asked.Entry(nearest.Point.WithY(level), across.Normalized) is < JustBehind;
    }

    private bool Sees(InteractableObjects thing, Vector3 point) =>
        Physics.FirstHit(Position, point - Position, out var hit, Vector3.Distance(Position, point) + 1, interactingLayer, hitTriggers: false)
        && hit.Collider.GetInParents<InteractableObjects>() == thing;

    // The trolley's handle is an open frame, solid only to keep the walker off the bed: aimed through it, a box on the bed is what
    // the eye rests on.
    private Box? OnTheBedThroughTheHandle(SceneObject bed, float reach)
    {
        foreach (var child in bed.Children)
        {
            if (child.Get<Box>() is { IsRunning: true } box && box.Get<Collider>() is { IsRunning: true } shape
                && shape.Bounds.Entry(Position, Owner.Forward) <= reach && IsInReach(box, reach))
            {
                return box;
            }
        }

        return null;
    }

    // Reach is how far the thing is, not how far the aim goes into it: a filler open in front, a deep rack or a fence behind its sign
    // all answer from the same step back.
    private bool IsInReach(InteractableObjects aimed, float reach)
    {
        parts.Clear();
        aimed.Owner.CollectAll(parts);
        foreach (var part in parts)
        {
            if (part.IsRunning && (interactingLayer & (1 << part.Owner.Layer)) != 0 && part.GetInParents<InteractableObjects>() == aimed && Vector3.Distance(part.ClosestPoint(Position), Position) <= reach)
            {
                return true;
            }
        }

        return false;
    }

    // Walking up to a box on the pad, or to the packer's box at the end of its line, with the eyes where they were, the box sinks below
    // the aim and under the HUD's buttons before it comes in reach, and the next step shoves it. So with the aim on the floor, the box
    // in reach nearest the aim, in plain sight, is taken. A press of W held a moment too long ends with the box at the feet, below the
    // view but straight ahead, or against its side after sliding along it: a box is as near the aim as the way it lies, whatever the
    // eyes would have to drop to see it, and one at arm's length is taken from anywhere but behind. The tutorial's pad holds the box
    // that it asks for beside those that it keeps for later: the aim on the floor between them takes the one asked for, and a kept one
    // only when nothing else is near, to say why it is kept. The box asked for is what the eye looks for anywhere in the view, low in a
    // corner after a walk across the pad or with only its top showing over the box in front, so it is taken from further off the aim.
    private InteractableObjects? BoxNearAim(float reach)
    {
        InteractableObjects? nearest = null;
        var nearestAngle = float.MaxValue;
        var asked = GameTutorialManager.instance.Live()?.PointedAt;
        foreach (var listed in BoxManager.instance?.spawnedBoxes ?? [])
        {
            if (listed.Live()?.Get<Box>() is { storageRackShelfIndex: < 0, IsRunning: true, IsKeptForLater: false } box)
            {
                Consider(box);
            }
        }

        nearby.Clear();
        foreach (var collider in Physics.CollidersInSphere(Position, reach, interactingLayer, into: nearby))
        {
            if (collider.GetInParents<StoreItemDeliveryRack>() is { boxType: BoxType.PackedBox, IsMilkCan: false, IsFreeForWorker: true, IsRunning: true } packed)
            {
                Consider(packed);
            }
        }

        foreach (var listed in (nearest.Exists() ? null : BoxManager.instance?.spawnedBoxes) ?? [])
        {
            if (listed.Live()?.Get<Box>() is { storageRackShelfIndex: < 0, IsRunning: true, IsKeptForLater: true } kept)
            {
                Consider(kept);
            }
        }

        return nearest;

        void Consider(InteractableObjects box)
        {
            var middle = box.Owner.Require<Collider>().Bounds.Center;
            var toBox = middle - Position;
            var angle = Math.Min(Maths.Angle(Owner.Forward, toBox), Maths.Angle(Owner.Forward.Flat, toBox.Flat));
            if (toBox.Flat.Length() < BoxAtHand)
            {
                angle *= BoxCone / BoxBeside;
            }

            if (angle < (box.Owner == asked ? LessonsBoxCone : BoxCone) && angle < nearestAngle && IsInReach(box, reach)
                && (Sees(box, middle) || Sees(box, middle + (Vector3.Up * box.Owner.Require<Collider>().Bounds.HalfSize.Y * 0.9f))))
            {
                nearest = box;
                nearestAngle = angle;
            }
        }
    }

    // Machines, stations and racks have no price in their own hover. Boxes and cans decide that for themselves.
    private void OfferSale(InteractableObjects? aimed)
    {
        var item = aimed is ISellItem && Hands.AreEmpty ? aimed.Owner.GetInParents<ItemPickandPlace>() : null;
        var isForSale = item.Exists() && !item.IsCarriedBox && item.IsOfferedForSale;
        if (isForSale)
        {
            item!.ShowSellPrice();
        }
        else if (isOfferingSale)
        {
            UIController.instance.DisableSellBtn();
        }

        isOfferingSale = isForSale;
    }

    private void CastPlacementRay(float degrees)
    {
        var direction = Quaternion.Around(Vector3.UnitX, degrees) * Owner.Forward;
        if (Physics.FirstHit(Position, direction, out var hit, PlacementReach, placingLayer, hitTriggers: true))
        {
            placementHits.Add(new PlacementRayHitData(hit.Point, hit.Collider));
        }
    }
}
