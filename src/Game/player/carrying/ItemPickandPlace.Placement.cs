namespace Tollbridge.Game;

// Free placement: the object follows the aim as a preview until the player commits it.
public partial class ItemPickandPlace
{
    private const float RotationStep = 45;
    private const float TurnRate = 2;
    private const float PopSeconds = 0.8f;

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

    private bool isRotatingSmoothly;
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
        UpdatePreviewObjectRotation();
        UIController.instance.EnableDynamicPlacingBtns(true);
    }

    public void OnEndPlacement()
    {
        isObjectInteracting = false;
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
        foreach (var (hitPoint, surface) in hits)
        {
            var slot = surface.Get<PlaceablePosition>();
            if (slot.Exists() && (slot.placementLocked || slot.zoneLocked || slot.hasMachine))
            {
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

        var view = PlayerInteraction.instance.Owner;
        Owner.Position = point ?? view.Position + view.Forward * initialplayerDistance;
        UpdateItemVisibility(canPlaceObject);
        if (SnapsToSlot && placeAblePositionRef.Exists())
        {
            Owner.SetPose(fixedPosition, fixedRotation);
        }
    }

    /// <summary>A machine that belongs on a slot, whose preview is shown on the slot rather than where the aim meets it.</summary>
    protected virtual bool SnapsToSlot => false;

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
}
