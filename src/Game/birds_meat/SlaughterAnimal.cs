namespace Tollbridge.Game;

/// <summary>
/// An animal bought for the slaughter house. Once it stands in the pen it counts down until it is ready, shows how long it has
/// to go above its head and roams the pen; a ready one is carried onto the belt pad. Its roaming is in the other part.
/// </summary>
public partial class SlaughterAnimal : PlacableItem
{
    private const string PlacedYakTask = "R_PlaceYak";
    private const string PlacedPigTask = "R_PlacePig";

    /// <summary>How near the pad the aim may fall, on the head of the belt or the floor beside it, for a ready animal to go onto it.</summary>
    private const float AimRoundThePad = 0.75f;

    public float readyTimeSeconds = 60;
    public float firstAnimalReadySeconds = 20;

    /// <summary>The board above the animal, and its parts.</summary>
    public SceneObject? statusCanvas;
    public Picture? readyProgressFill;
    public SceneObject? waitingIcon;
    public SceneObject? readyIcon;
    public Label? statusText;
    public string notReadyLabel = "Not Ready";
    public string readyLabel = "Ready";

    /// <summary>The machine makes its number of boxes from this.</summary>
    public int meatPiecesYield = 20;

    public float readyTimer;
    public float readyTotalSeconds;
    public bool isCountingDown;

    /// <summary>A throw puts the animal back where it stood in the pen, rather than anywhere on the ranch.</summary>
    public bool returnToPenOnThrow = true;

    public bool isLockedOnPad;

    private bool countdownEverStarted;
    private SlaughterAnimalPad? cachedPad;
    private int? shownSeconds;

    public bool IsReadyForSlaughter => countdownEverStarted && !isCountingDown;

    public bool IsSettledInPlace => itemsSavingProps is { isPlacedRight: true } && !isObjectInteracting && itemCondition == ItemState.ready;

    public bool CountdownEverStarted => countdownEverStarted;

    private SlaughterAnimalPad? Pad => cachedPad.Exists() ? cachedPad : cachedPad = Scene.Find<SlaughterAnimalPad>();

    /// <summary>Minutes and seconds, rounded up: 65 s reads 1:05.</summary>
    public static string FormatRemaining(float seconds)
    {
        int whole = Math.Max(0, (int)MathF.Ceiling(seconds));
        return $"{whole / 60}:{whole % 60:00}";
    }

    public float GetRemainingReadySeconds() => isCountingDown ? MathF.Max(0, readyTimer) : 0;

    public float GetReadyProgress()
    {
        if (!countdownEverStarted)
        {
            return 0;
        }

        return !isCountingDown || readyTotalSeconds <= 0 ? 1 : Maths.ClampToUnit(1 - readyTimer / readyTotalSeconds);
    }

    public void LockOnSlaughterPad()
    {
        isLockedOnPad = true;
        TurnOffOutline();
    }

    public void UnlockFromSlaughterPad() => isLockedOnPad = false;

    public override void OnHoverItems()
    {
        if (!isLockedOnPad)
        {
            base.OnHoverItems();
        }
    }

    public override void OnInteract()
    {
        if (isLockedOnPad)
        {
            UIController.instance.DisplayInstructions("Animal Is Already On The Slaughter Line!");
            return;
        }

        base.OnInteract();
        if (IsReadyForSlaughter && Hands.Item == Owner)
        {
            SlaughterHouseManager.CompleteTutorialSubTask(SlaughterHouseManager.ToPadTaskId, SlaughterHouseManager.PickReadySubTaskId);
        }
    }

    public override void OnPlaceItemDynamically()
    {
        if (!IsReadyForSlaughter && Pad.Live() is { } pad && pad.IsInsideZone(Position))
        {
            UIController.instance.DisplayInstructions("This Animal Is Not Ready Yet!");
            return;
        }

        base.OnPlaceItemDynamically();
    }

    /// <summary>
    /// A ready animal aimed at or close by the free pad is shown where the pad will stand it. Where the aim fell, a player close by had it
    /// pushed out past the pad into the belt or its drive, or set down on the pad's edge with its middle off the pad, where it was never taken.
    /// </summary>
    public override void RepositionObject(List<PlacementRayHitData> hits)
    {
        base.RepositionObject(hits);
        if (!IsReadyForSlaughter || hits.Count == 0 || Pad.Live() is not { queuedAnimals.Count: 0 } pad || !pad.placedAnimalAnchor.Exists()
            || !pad.IsOverZone(hits[0].hitPoint, AimRoundThePad))
        {
            return;
        }

        // Up the ramp and on the pad, the player stands where the animal goes: as on a machine's slot, the sign says to step back.
        if (pad.IsOverZone(Controlsmanager.instance.charactercontroller.Position))
        {
            (canPlaceObject, standsOnTheSlot) = (false, true);
            UpdateItemVisibility(false);
            return;
        }

        // The pad stands its animal over its own deck and the head of the belt; only a thing that was put there is in the way.
        Owner.SetPose(pad.placedAnimalAnchor.Position, pad.placedAnimalAnchor.Rotation);
        canPlaceObject = !invalidTriggeredColliders.Exists(static blocker => blocker.GetInParents<ItemPickandPlace>().Exists());
        UpdateItemVisibility(canPlaceObject);
    }

    public override void ThrowPickedObjects()
    {
        if (!returnToPenOnThrow || !canPlaceDynamically || !hasPenSpot)
        {
            base.ThrowPickedObjects();
            return;
        }

        // Thrown, it could land anywhere on the ranch, or out of reach; walking back to its spot is what an animal would do.
        UpdateItemVisibility(true);
        ResetDynamicItemColliders(true, true);
        Owner.Layer = defaultLayer;
        Hands.Release();
        UIController.instance.OnChangeInteraction(0, true);
        Hover.Clear();
        OnEndPlacement();
        Owner.SetParent(null);
        (itemsSavingProps.itemPosition, itemsSavingProps.itemRotation, itemsSavingProps.isPlacedRight) = (penPosition, penRotation, true);
        (targetPosition, targetRotation, targetScale) = (penPosition, penRotation, new Vector3(normalScale));
        (itemCondition, lerpTransition) = (ItemState.placing, 0);
        UIController.instance.DisplayInstructions("{0} went back to the pen!", LocalizedProductName.Argument(DisplayNameSource));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        bool settled = IsSettledInPlace;
        if (!countdownEverStarted && settled)
        {
            StartReadyCountdown();
        }

        if (animalAnimator.Exists() && settled)
        {
            (penPosition, penRotation, hasPenSpot) = (Position, Rotation, true);
            Roam();
        }
        else if (roamingStarted)
        {
            StopRoaming();
        }

        if (isCountingDown)
        {
            readyTimer -= Time.Delta;
            if (readyTimer <= 0)
            {
                isCountingDown = false;
                SlaughterHouseManager.instance.MarkAnimalReadyForSlaughter(Owner);
            }
        }

        RefreshStatusBoard(settled);
    }

    protected override void OnDisabled() => ReleaseStand();

    private void StartReadyCountdown()
    {
        var house = SlaughterHouseManager.instance;
        if (!house.Exists() || !house.IsDataInitialized || countdownEverStarted)
        {
            return;
        }

        var record = itemsSavingProps;
        if (record.itemUniqueId < 0)
        {
            record.itemUniqueId = NextUniqueId(house);
        }

        countdownEverStarted = true;
        bool found = house.TryGetSavedAnimalTimer(record.itemUniqueId, out float remaining, out bool ready);
        house.RegisterAnimalAwaitingSlaughter(Owner);
        if (found && ready)
        {
            (isCountingDown, readyTimer) = (false, 0);
            house.MarkAnimalReadyForSlaughter(Owner);
            return;
        }

        float length = found && remaining > 0 ? remaining
            : house.TryClaimFirstAnimalShortWait() ? firstAnimalReadySeconds
            : readyTimeSeconds;
        (readyTimer, readyTotalSeconds, isCountingDown) = (length, length, true);
        if (found)
        {
            return;
        }

        if (itemId is 0 or 1)
        {
            GameObjectiveManager.Fire(itemId == 0 ? PlacedYakTask : PlacedPigTask);
        }

        var (task, step) = SlaughterHouseManager.PlacingStep(record.subCatId, record.itemId);
        SlaughterHouseManager.CompleteTutorialSubTask(task, step);
    }

    private static int NextUniqueId(SlaughterHouseManager house)
    {
        int highest = -1;
        foreach (var saved in ItemsSavingManager.instance.saveData.savedItems)
        {
            highest = Math.Max(highest, saved.itemUniqueId);
        }

        foreach (var timer in house.slaughterHouseSaveableData.animalTimers)
        {
            highest = Math.Max(highest, timer.itemUniqueId);
        }

        return highest + 1;
    }

    private void RefreshStatusBoard(bool settled)
    {
        if (!statusCanvas.Exists())
        {
            return;
        }

        bool shown = countdownEverStarted && settled;
        if (statusCanvas.Active != shown)
        {
            statusCanvas.Active = shown;
        }

        if (!shown)
        {
            return;
        }

        bool ready = IsReadyForSlaughter;
        readyProgressFill.Live()?.Fill = GetReadyProgress();
        SwitchTo(waitingIcon, !ready);
        SwitchTo(readyIcon, ready);

        // The label changes once a second at most, so its text is made and written only then: made on every frame to be compared,
        // it was garbage on every frame for every animal in the pen.
        int seconds = ready ? -1 : Math.Max(0, (int)MathF.Ceiling(readyTimer));
        if (seconds == shownSeconds || !statusText.Exists())
        {
            return;
        }

        shownSeconds = seconds;
        if (ready)
        {
            L10n.Set(statusText, readyLabel);
        }
        else
        {
            L10n.Set(statusText, "{0}  {1}", L10n.Label(notReadyLabel), FormatRemaining(readyTimer));
        }
    }

    private static void SwitchTo(SceneObject? part, bool active)
    {
        if (part.Exists() && part.Active != active)
        {
            part.Active = active;
        }
    }
}
