namespace Tollbridge.Game;

// Free placement: the object follows the aim as a preview until the player commits it.
public partial class ItemPickandPlace
{
    private const float RotationStep = 45;
    private const float TurnRate = 2;
    private const float PopSeconds = 0.8f;

    /// <summary>The room that a preview leaves between its near side and the player: a long step.</summary>
    private const float PreviewRoom = 1.2f;
    private const float ClearingStep = 0.1f;

    /// <summary>The most of the view that a free preview covers, a little under a third: the rest is left to the floor and the line.</summary>
    private const float MostOfTheViewCovered = 0.3f;
    private const float BackingStep = 0.25f;

    /// <summary>How far past its own half width a free slot reaches out for a machine aimed near it.</summary>
    private const float SlotPull = 1.2f;

    /// <summary>
    /// How far from the eyes a slot may be for a machine aimed at it or near it to go onto it. Further than the floor that the aim
    /// takes for a free placement: in a hall this size a glowing slot six or eight metres off looks close at hand, and the machine goes
    /// exactly onto it, whatever the distance.
    /// </summary>
    private const float SlotReach = 12;

    /// <summary>How nearly a hit must lie along the view to be the aim's own and not one of the fan's.</summary>
    private const float AlongTheAim = 0.999f;

    private static readonly List<PlacementRayHitData> NoHits = [];

    /// <summary>Picking the object starts a preview instead of bringing it to the hand.</summary>
    public bool canPlaceDynamically;

    /// <summary>Surfaces on which the object may be placed.</summary>
    public List<string> placableTags = [];

    /// <summary>Surfaces on which the preview rests but cannot be placed.</summary>
    public List<string> validTags = [];

    /// <summary>What the preview may touch without being blocked.</summary>
    public List<string> ignoredTags = [];

    /// <summary>How far ahead the preview hovers when it has nothing to rest on.</summary>
    public float initialplayerDistance = 4;
    public ObjectRotationAxis rotationAxis = ObjectRotationAxis.Y;
    public bool smoothMovement = true;
    public float animateStartScale = 0.4f;

    /// <summary>The sparkle of a placement: its size, its offset and its tilt in quarter turns.</summary>
    public Vector3 placeParticleScale = Vector3.One;
    public Vector3 particleDelta;
    public float particleAngleVal;

    public bool isObjectInteracting;
    public bool canPlaceObject;
    public float currentRotation;

    /// <summary>The slot last aimed at, and the pose that it gives.</summary>
    public PlaceablePosition? placeAblePositionRef;
    public Vector3 fixedPosition;
    public Quaternion fixedRotation = Quaternion.Identity;

    public List<Collider> invalidTriggeredColliders = [];
    public List<Collider> placableTriggerColliders = [];

    /// <summary>The area volumes that the object is in; the one entered last comes last.</summary>
    public List<Collider> areaTriggers = [];

    private readonly List<Collider> touching = [];
    private bool isRotatingSmoothly;
    private float previewReach;

    /// <summary>Whether the aim fell on a slot that would take the object but for the player standing on it.</summary>
    protected bool standsOnTheSlot;
    private Vector3 footprintMiddle;
    private Vector3 footprint;
    private float previewHeight;
    private float smoothRotVal;
    private Quaternion smoothTargetRotation;

    public enum ObjectRotationAxis
    {
        X,
        Y,
        Z,
    }

    public bool IsPreviewed => canPlaceDynamically && isObjectInteracting;

    /// <summary>Turns the object into a preview. The caller makes it the held one.</summary>
    public void OnStartItemPlacement()
    {
        isObjectInteracting = true;
        Owner.SetParent(null);
        BecomeIntangible();
        ForgetTouches();
        UIController.instance.OnChangeInteraction(0, true);
        Owner.Layer = Layers.Unseen;
        previewReach = HalfWidth();
        previewHeight = Height();
        (footprintMiddle, footprint) = Footprint();
        UpdatePreviewObjectRotation();
        UIController.instance.EnableDynamicPlacingBtns(true);
    }

    public void OnEndPlacement()
    {
        isObjectInteracting = false;
        ShowWhole();
        UIController.instance.EnableDynamicPlacingBtns(false);
    }

    /// <summary>
    /// Rests the preview on the first placeable surface among the hits, else on the first merely valid one. A machine that
    /// <see cref="SnapsToSlot"/> stands over a free slot exactly where it will be placed.
    /// </summary>
    public virtual void RepositionObject(List<PlacementRayHitData> hits)
    {
        if (SnapsToSlot)
        {
            placeAblePositionRef = null;
        }

        Vector3? point = null;
        canPlaceObject = false;
        standsOnTheSlot = false;
        foreach (var (hitPoint, surface) in RestsOnAThing(hits) ? NoHits : hits)
        {
            var slot = surface.Get<PlaceablePosition>();
            if (slot.Exists() && (slot.placementLocked || slot.zoneLocked || slot.hasMachine || !IsOfferedSlot(slot)))
            {
                continue;
            }

            if (slot.Exists() && IsUnderfoot(slot))
            {
                standsOnTheSlot |= placableTags.Contains(surface.Owner.Tag);
                continue;
            }

            if (placableTags.Contains(surface.Owner.Tag))
            {
                AdoptSlot(slot, isPlaceable: true);
                point = hitPoint;
                canPlaceObject = invalidTriggeredColliders.Count == 0;
                break;
            }

            if (point is null && validTags.Contains(surface.Owner.Tag))
            {
                AdoptSlot(slot, isPlaceable: false);
                point = hitPoint;
            }
        }

        if (SnapsToSlot && !placeAblePositionRef.Exists() && SlotAimedNear(hits) is { } near)
        {
            AdoptSlot(near, isPlaceable: true);
            point = near.fixPosition;
            canPlaceObject = invalidTriggeredColliders.Count == 0;
        }

        var preview = point is { } spot ? AtArmsLength(spot) : Hovering();
        Owner.Position = ClearOfThings(preview, NearestAhead(preview.Y));
        UpdateItemVisibility(canPlaceObject);
        if (SnapsToSlot && placeAblePositionRef.Exists())
        {
            Owner.SetPose(fixedPosition, fixedRotation);
        }
    }

    // The aim on a box or a machine means the floor out there among them, not the floor that a ray of the fan finds close by:
    // that brings a machine right up to the eyes.
    private bool RestsOnAThing(List<PlacementRayHitData> hits)
    {
        var view = PlayerInteraction.instance.Owner;
        return hits.Count > 0 && Vector3.Dot((hits[0].hitPoint - view.Position).Normalized, view.Forward) > AlongTheAim
            && !placableTags.Contains(hits[0].hitCollider.Owner.Tag) && hits[0].hitCollider.GetInParents<ItemPickandPlace>().Exists();
    }

    /// <summary>A machine that belongs on a slot, whose preview is shown on the slot rather than where the aim meets it.</summary>
    protected virtual bool SnapsToSlot => false;

    /// <summary>Whether a free slot of this machine's kind is offered to it now. A slot that is not is passed over by the aim.</summary>
    public virtual bool IsOfferedSlot(PlaceablePosition slot) => true;

    public void UpdateItemRotation(int direction)
    {
        if (!IsPreviewed)
        {
            return;
        }

        currentRotation += direction * RotationStep;
        UpdatePreviewObjectRotation();
    }

    public void UpdatePreviewObjectRotation()
    {
        var axis = rotationAxis switch
        {
            ObjectRotationAxis.X => Vector3.UnitX,
            ObjectRotationAxis.Y => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };
        smoothTargetRotation = Quaternion.Around(axis, currentRotation);
        smoothRotVal = 0;
        isRotatingSmoothly = smoothMovement;
        if (!smoothMovement)
        {
            Owner.Rotation = smoothTargetRotation;
        }
    }

    /// <summary>Commits the preview where it stands.</summary>
    public virtual void OnPlaceItemDynamically()
    {
        if (RefusesPlacement())
        {
            return;
        }

        SettleInPlace();
        SavePose();
        if (areaTriggers.Count > 0 && objectRelatedTo == ObjectRelavance.SuperStore)
        {
            RewardXps();
        }

        var record = itemsSavingProps;
        record.isPlacedRight = true;
        GameManager.instance.CallFireBase($"ItmPlcd_{record.mainCatId}_{record.subCatId}_{record.itemId}");
        OnEndPlacement();
        Play(MammalsHouseManager.instance.PlacementSound);
    }

    /// <summary>The area that the object entered last. A hen-house slot counts as an area of its own.</summary>
    public bool TryGetPlacementAreaType(out TriggerArea.AreaType type, out SceneObject? area)
    {
        for (var i = areaTriggers.Count - 1; i >= 0; i--)
        {
            if (areaTriggers[i].Live()?.Get<TriggerArea>() is { } volume)
            {
                type = volume.triggerAreaType;
                area = volume.Owner;
                return true;
            }
        }

        type = TriggerArea.AreaType.BirdsHouse;
        area = null;
        return objectRelatedTo == ObjectRelavance.BirdsHouse && placeAblePositionRef.Exists();
    }

    /// <summary>The pop and sparkle of a placed machine. Nothing collides with it while it overshoots its size.</summary>
    public void AnimatePlacement()
    {
        UpdateCollidersDuringPlacement(false);
        Owner.LocalScale = new Vector3(animateStartScale);
        Tween.Scale(Owner, new Vector3(normalScale), PopSeconds, Ease.OutElastic, () => UpdateCollidersDuringPlacement(true));
        PlayerInteraction.instance.MovePlaceParticle(Owner, placeParticleScale, particleDelta, particleAngleVal);
    }

    /// <summary>A thing that stands placed goes back where it stood when it is thrown, instead of flying.</summary>
    protected void GoBackToSavedPose()
    {
        ResetDynamicItemColliders(true, true);
        Owner.Layer = defaultLayer;
        Owner.SetPose(itemsSavingProps.itemPosition, itemsSavingProps.itemRotation);
        Hands.Release();
        OnEndPlacement();
    }

    /// <summary>Throws the preview. Thrown in the storage room, it is kept where it lands.</summary>
    protected void ThrowPreviewKeepingStorageSpot()
    {
        var inStorageRoom = TryGetPlacementAreaType(out var area, out _) && area == TriggerArea.AreaType.StorageRoom;
        ThrowPreview(enableChildColliders: true);
        if (inStorageRoom)
        {
            SavePose();
            itemsSavingProps.positionSaved = true;
        }
    }

    /// <summary>True when there is no preview to commit, or when its spot is taken, which the player is then told.</summary>
    protected bool RefusesPlacement()
    {
        if (IsPreviewed && !canPlaceObject)
        {
            UIController.instance.DisplayInstructions("Selected Place Is Occupied");
        }

        return !IsPreviewed || !canPlaceObject;
    }

    /// <summary>Makes the preview a solid, fixed object in its own look, and frees the hand.</summary>
    protected void SettleInPlace(bool enableChildColliders = true)
    {
        // Committed in the middle of a turn, it would otherwise stand askew for good.
        if (IsPreviewed && isRotatingSmoothly)
        {
            FinishTurn();
        }

        ResetDynamicItemColliders(true, enableChildColliders);
        Owner.Layer = defaultLayer;
        Hands.Release();
    }

    protected void JoinTrolleyUnderneath()
    {
        if (TryGetPlacementAreaType(out var type, out var area) && type == TriggerArea.AreaType.Trolley)
        {
            Owner.SetParent(area);
        }
    }

    /// <summary>One frame of the eased turn that a rotation step starts.</summary>
    protected void TurnPreview()
    {
        if (!isRotatingSmoothly)
        {
            return;
        }

        Owner.Rotation = Maths.Slerp(Rotation, smoothTargetRotation, smoothRotVal);
        smoothRotVal += TurnRate * Time.Delta;
        if (smoothRotVal > 1)
        {
            FinishTurn();
        }
    }

    protected override void OnVolumeEnter(Collider other)
    {
        if (!canPlaceDynamically && !isObjectInteracting)
        {
            return;
        }

        if (other.Owner.Tag == Tags.AreaTrigger)
        {
            AddOnce(areaTriggers, other);
        }
        else
        {
            NoteTouch(other);
        }
    }

    protected override void OnVolumeInside(Collider other)
    {
        if (isObjectInteracting)
        {
            OnVolumeEnter(other);
        }
    }

    protected override void OnVolumeLeave(Collider other)
    {
        areaTriggers.Remove(other);
        invalidTriggeredColliders.Remove(other);
        placableTriggerColliders.Remove(other);
    }

    private static void AddOnce(List<Collider> colliders, Collider collider)
    {
        if (!colliders.Contains(collider))
        {
            colliders.Add(collider);
        }
    }

    // A collider that is switched off leaves without a word, so what was touched earlier may be far away by now.
    private void ForgetTouches()
    {
        invalidTriggeredColliders.Clear();
        placableTriggerColliders.Clear();
        areaTriggers.Clear();
    }

    private void NoteTouch(Collider other)
    {
        var tag = other.Owner.Tag;
        if (!ignoredTags.Contains(tag) && !IsForeignPlacementSlot(other))
        {
            AddOnce(placableTags.Contains(tag) ? placableTriggerColliders : invalidTriggeredColliders, other);
        }
    }

    // Slots lie close together, and an empty one of another kind is never in the way.
    private bool IsForeignPlacementSlot(Collider other) => !placableTags.Contains(other.Owner.Tag) && other.Has<PlaceablePosition>();

    private void MovePreview()
    {
        invalidTriggeredColliders.RemoveAll(static blocker => !blocker.Exists() || !blocker.IsRunning);
        RepositionObject(PlayerInteraction.instance.GetItemPlacementColliders());
        TurnPreview();
        FadeToTheView();
    }

    private void FinishTurn()
    {
        Owner.Rotation = smoothTargetRotation;
        isRotatingSmoothly = false;
    }

    private void AdoptSlot(PlaceablePosition? slot, bool isPlaceable)
    {
        if (!slot.Exists())
        {
            return;
        }

        placeAblePositionRef = slot;
        fixedPosition = slot.fixPosition;
        fixedRotation = slot.fixRotation;
        itemsSavingProps.assemblyType = slot.type;
        if (slot.finalChillerInPasterizedLine || (isPlaceable && this is ChillingMachine))
        {
            itemsSavingProps.finalChillerInPasterizedMilkLine = slot.finalChillerInPasterizedLine;
        }
    }

    // Only the slot's thin plate would take the machine, and the preview, shown out ahead, hides that very plate. A player aiming
    // through the glow, at a machine beside it or at the floor next to it means the slot: the free slot that takes this machine
    // nearest the aim, along the aim up to where it lands, takes it. An aim that lands on a free plate in the floor's reach was answered
    // already: a free plate that refuses the machine keeps refusing it. The plate under a machine is that machine's, which is a neighbour.
    private PlaceablePosition? SlotAimedNear(List<PlacementRayHitData> hits)
    {
        var view = PlayerInteraction.instance.Owner;
        var eye = view.Position;

        // The first hit is the aim's own, unless the aim met nothing in reach and only a ray of the fan did. Then the aim goes on, out to
        // the slots' reach, and a free plate that takes this machine out there takes it.
        var inReach = hits.Count > 0 && Vector3.Dot((hits[0].hitPoint - eye).Normalized, view.Forward) > AlongTheAim;
        var aimed = inReach ? hits[0] : FarAim(view);
        if (aimed?.hitCollider.Get<PlaceablePosition>() is { hasMachine: false } plate)
        {
            return !inReach && IsFreeFor(plate, eye) ? plate : null;
        }

        var landing = aimed?.hitPoint ?? eye + (view.Forward * SlotReach);
        PlaceablePosition? nearest = null;
        var best = previewReach + SlotPull;
        foreach (var slot in PlacementGhostManager.Slots)
        {
            if (!IsFreeFor(slot, eye))
            {
                continue;
            }

            var middle = slot.fixPosition + (Vector3.Up * previewHeight / 2);
            var away = DistanceToSegment(middle, eye, landing);
            if (away < best)
            {
                (nearest, best) = (slot, away);
            }
        }

        return nearest;
    }

    private static PlacementRayHitData? FarAim(SceneObject view) =>
        Physics.FirstHit(view.Position, view.Forward, out var hit, SlotReach, Layers.PlacingMask, hitTriggers: true) ? new(hit.Point, hit.Collider) : null;

    private bool IsFreeFor(PlaceablePosition slot, Vector3 eye) =>
        !slot.placementLocked && !slot.zoneLocked && !slot.hasMachine && slot.IsRunning && placableTags.Contains(slot.Owner.Tag)
        && IsOfferedSlot(slot) && !IsUnderfoot(slot) && (slot.fixPosition - eye).Flat.Length() <= SlotReach;

    // A player standing on a slot would have the machine shown all round the eyes, filling the screen, and placed into the body: by
    // what it shows as well as by its colliders, since a pipe or a funnel reaches out past them. The slot takes it once the player
    // has stepped off it, the view that leans back from a wall as well as the feet.
    private bool IsUnderfoot(PlaceablePosition slot)
    {
        var body = Controlsmanager.instance.charactercontroller.capsule;
        var reach = (footprint / 2) + new Vector3(body.Radius);
        return Inside(body.Owner.Position) || Inside(PlayerInteraction.instance.Position);

        bool Inside(Vector3 point)
        {
            var local = Quaternion.Inverse(slot.fixRotation) * (point - slot.fixPosition);
            return MathF.Abs(local.X - footprintMiddle.X) < reach.X && MathF.Abs(local.Z - footprintMiddle.Z) < reach.Z;
        }
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = along.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + (along * share));
    }

    // Looking down at the feet would bring a preview right up to the eyes, where a machine fills the screen and stands in the
    // player. It keeps a long step away, out along the floor.
    private Vector3 AtArmsLength(Vector3 spot)
    {
        var eye = PlayerInteraction.instance.Position;
        var away = (spot - eye).Flat;
        var nearest = NearestAhead(spot.Y);
        if (away.Length() >= nearest)
        {
            return spot;
        }

        var ahead = away.Length() > 0.01f ? away.Normalized : AheadOnTheFloor();
        return (eye + (ahead * nearest)).WithY(spot.Y);
    }

    // A long step off is near enough for a crate or a cow, but a machine there still fills most of the screen, and more the further
    // down the player looks. Off a slot a machine cannot be placed anyway, so it keeps as far out along the aim as leaves it a third of
    // the view, still in sight, and short of a wall out there.
    private float NearestAhead(float floor)
    {
        var nearest = previewReach + PreviewRoom;
        if (!SnapsToSlot)
        {
            return nearest;
        }

        var eye = PlayerInteraction.instance.Position;
        var ahead = AheadOnTheFloor();
        var farthest = Physics.FirstHit(eye, ahead, out var wall, SlotReach, Layers.AimMask, hitTriggers: false) ? wall.Distance - previewReach : SlotReach;
        while (nearest + BackingStep <= farthest && ViewShare.Of(ShownAt((eye + (ahead * nearest)).WithY(floor))) > MostOfTheViewCovered)
        {
            nearest += BackingStep;
        }

        return nearest;
    }

    /// <summary>What the preview shows and what it is made of, standing on a point as it is turned now.</summary>
    private Bounds ShownAt(Vector3 position)
    {
        var (middle, size) = (footprintMiddle, footprint);
        return Enumerable.Range(0, 8).Select(i => position + (Owner.Rotation * (middle + (size * (new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f))))))
            .Aggregate(new Bounds(position, position), static (all, corner) => all.Including(corner));
    }

    private static Vector3 AheadOnTheFloor()
    {
        var view = PlayerInteraction.instance.Owner;
        return view.Forward.Flat.Length() > 0.01f ? view.Forward.Flat.Normalized : Controlsmanager.instance.charactercontroller.Owner.Forward.Flat.Normalized;
    }

    // With no floor under the aim, on a post's top, a stall's rail or the boxes of a delivery, the preview stands on the ground that
    // the player stands on, out along the aim, rather than in the air where the aim happens to be: a machine or a cow is never put
    // on top of such a thing.
    private Vector3 Hovering()
    {
        var view = PlayerInteraction.instance.Owner;
        var ahead = view.Forward.Flat.Length() > 0.01f ? view.Forward.Flat.Normalized : Controlsmanager.instance.charactercontroller.Owner.Forward.Flat.Normalized;
        return (view.Position + (ahead * initialplayerDistance)).WithY(Controlsmanager.instance.charactercontroller.Position.Y);
    }

    // A preview inside a box or a machine looks to pass through it. From such a spot it comes back along the floor toward the player,
    // until it stands clear, though never nearer than the long step that it keeps. Back along the aim itself, the first clear spot
    // among the boxes of a delivery is up on their tops, where it fills the screen.
    private Vector3 ClearOfThings(Vector3 spot, float nearest)
    {
        var eye = PlayerInteraction.instance.Position;
        var back = (eye - spot).Flat;
        var room = back.Length() - previewReach;
        for (var step = 0f; step <= room; step += ClearingStep)
        {
            var tried = spot + (back.Normalized * step);
            if ((tried - eye).Flat.Length() < nearest)
            {
                break;
            }

            if (!TouchesAThing(tried))
            {
                return tried;
            }
        }

        return spot;
    }

    private bool TouchesAThing(Vector3 position)
    {
        foreach (var shape in Owner.GetAll<BoxCollider>())
        {
            var center = position + (Owner.Rotation * (shape.Center * Owner.WorldScale));
            foreach (var other in Physics.CollidersInBox(center, shape.Size * Owner.WorldScale / 2, Owner.Rotation, hitTriggers: false, into: touching))
            {
                if (!other.Owner.IsInside(Owner) && other.GetInParents<ItemPickandPlace>().Exists())
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Half the object's width, or of its depth if that is more, from its own colliders.</summary>
    private float HalfWidth() => Size() is { } size ? MathF.Max(size.X, size.Z) / 2 : 0;

    private float Height() => Size()?.Y ?? 0;

    /// <summary>The middle and the size of the colliders and the shown meshes together, in the object's own axes and in metres.</summary>
    private (Vector3 Middle, Vector3 Size) Footprint()
    {
        var colliders = Owner.GetAll<Collider>();
        var shown = MachineShape.LocalBounds(Owner) is { } meshes ? Bounds.Around(meshes.Center * Owner.WorldScale, meshes.Size * Owner.WorldScale) : (Bounds?)null;
        if (colliders.Count == 0)
        {
            return shown is { } only ? (only.Center, only.Size) : default;
        }

        var world = colliders.Select(static collider => collider.Bounds).Aggregate(static (all, one) => all.Including(one));
        var toLocal = Quaternion.Inverse(Owner.Rotation);
        var corners = Enumerable.Range(0, 8).Select(i => toLocal * (world.Min + (world.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2)) - Owner.Position)).ToList();
        var local = corners.Aggregate(shown ?? new Bounds(corners[0], corners[0]), static (all, corner) => all.Including(corner));
        return (local.Center, local.Size);
    }

    private Vector3? Size()
    {
        var colliders = Owner.GetAll<Collider>();
        return colliders.Count == 0 ? null : colliders.Select(static collider => collider.Bounds).Aggregate(static (all, one) => all.Including(one)).Size;
    }
}
