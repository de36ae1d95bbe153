namespace Tollbridge.Game;

// Picking up, carrying and throwing.
public partial class ItemPickandPlace
{
    private const float ThrowForce = 100;

    /// <summary>The pose in the hand, relative to the holder in front of the camera.</summary>
    public Vector3 pickedPosition;
    public Vector3 pickedAngle;
    public float camChildScale = 1;
    public float throwForceMul = 2;
    public Sound? itemPickSound;
    public Sound? itemThrowSound;

    private string? promptedName;
    private object? promptArgument;

    private static SceneObject Holder => GameController.instance.parentOFPickedObj;

    /// <summary>Starts the motion into the hand. The caller makes the object the held one.</summary>
    public void SetObjectToCam()
    {
        Owner.Active = true;
        AttachToHolder();
        itemCondition = ItemState.picking;
        targetPosition = pickedPosition;
        targetRotation = Quaternion.FromAngles(pickedAngle);
        targetScale = new Vector3(camChildScale);
        UIController.instance.OnChangeInteraction(1, true);
        Play(itemPickSound);
    }

    /// <summary>
    /// Takes a thing that stood unplaced in the world back up: a freely placed one as a preview that is no longer where it was saved,
    /// any other into the hand. The caller makes the object the held one.
    /// </summary>
    protected void LiftFromWorld()
    {
        if (canPlaceDynamically)
        {
            itemsSavingProps.isPlacedRight = false;
            itemsSavingProps.positionSaved = false;
            OnStartItemPlacement();
        }
        else
        {
            SetObjectToCam();
        }
    }

    public virtual void ThrowPickedObjects()
    {
        if (defaultParent.Exists() && defaultParent.IsInside(Holder))
        {
            defaultParent = null;
        }

        KeepThisSideOfWalls();
        Unhand(defaultParent.Live());
        if (canPlaceDynamically)
        {
            RestoreDefaultLook();
        }

        Hands.Release();
        UIController.instance.OnChangeInteraction(0, true);
        UIController.instance.boxClickPanel.Active = false;
    }

    /// <summary>The throw of a preview, which first rests in the hand for two frames.</summary>
    public Steps StartThrowRoutine(bool enableChildColliders)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        KeepThisSideOfWalls();
        Owner.SetParent(null);
        ResetDynamicItemColliders(false, enableChildColliders);
        Launch();
        Hands.Release();
        UIController.instance.OnChangeInteraction(0, true);
    }

    /// <summary>How fast a throw sends a thing of mass 1 or more off.</summary>
    protected float ThrowSpeed => ThrowForce * throwForceMul * Time.PhysicsStep;

    /// <summary>Heavy things leave the hand as fast as light ones.</summary>
    public Vector3 ScaleThrowForce(Vector3 force) => force * MathF.Max(Get<Body>()?.Mass ?? 1, 1);

    protected static void Play(Sound? sound)
    {
        if (sound is not null)
        {
            SoundController.instance.OnPlayInteractionSound(sound);
        }
    }

    /// <summary>Shows "Tap To Pick" with the object's name, the interact button and the outline.</summary>
    protected void PromptToPick(HoverInstructionType type = HoverInstructionType.General)
    {
        var name = DisplayNameSource;
        if (promptArgument is null || name != promptedName)
        {
            promptedName = name;
            promptArgument = LocalizedProductName.Argument(name);
        }

        UIController.instance.DisplayHoverObjectName("Tap To Pick {0}", true, type, promptArgument);
        Hover.OfferTap();
        this.SetOutline(true);
    }

    /// <summary>Gives a new object to the player, as a preview or straight into the hand. False when the hands are busy.</summary>
    protected bool HandToPlayer()
    {
        saveInitialParent = false;
        if (!Hands.AreEmpty)
        {
            UIController.instance.DisplayInstructions("Item is already picked");
            return false;
        }

        Owner.Active = true;
        if (canPlaceDynamically)
        {
            OnStartItemPlacement();
        }
        else
        {
            SnapToHand();
            UIController.instance.OnChangeInteraction(1, true);
        }

        Hands.Take(Owner);
        Hover.Clear();
        return true;
    }

    /// <summary>Puts the object into its hand pose without any motion.</summary>
    protected void SnapToHand()
    {
        AttachToHolder();
        itemCondition = ItemState.ready;
        Owner.LocalPosition = pickedPosition;
        Owner.LocalAngles = pickedAngle;
        Owner.LocalScale = new Vector3(camChildScale);
    }

    protected void ThrowPreview(bool enableChildColliders)
    {
        SnapToHand();
        Run(StartThrowRoutine(enableChildColliders));
        OnEndPlacement();
    }

    /// <summary>Lets go of a carried object, whoever carries it, and sends it flying.</summary>
    protected void Unhand(SceneObject? newParent)
    {
        Owner.SetParent(newParent);
        ResetDynamicItemCollidersBySS(false, false);
        if (!canPlaceDynamically)
        {
            SetChildBoxColliders(true);
        }

        if (currentIndicator >= 0 && currentIndicator < indicator.Count && indicator[currentIndicator].Exists())
        {
            indicator[currentIndicator].Active = false;
        }

        Launch();
    }

    private void AttachToHolder()
    {
        SetChildBoxColliders(false);
        SetOwnColliders(false);
        Require<Body>().Steered = true;
        Owner.SetParent(Holder);
    }

    private void Launch()
    {
        Require<Body>().Push(ScaleThrowForce(PlayerController.instance.Owner.Forward * ThrowForce * throwForceMul));
        targetScale = new Vector3(normalScale);
        itemCondition = ItemState.throwing;
        Play(itemThrowSound);
    }

    // The hand reaches further than the player's body, so beside a wall it is already on the far side.
    private void KeepThisSideOfWalls()
    {
        if (!Owner.IsInside(Holder))
        {
            return;
        }

        var eye = PlayerController.instance.Position;
        var bounds = Require<Collider>().Bounds;
        var reach = bounds.Center - eye;
        var radius = bounds.Size.Length() / 2;
        if (Physics.FirstHit(eye, reach.Normalized, out var hit, reach.Length() + radius, Layers.AimMask, hitTriggers: false))
        {
            Position += reach.Normalized * MathF.Max(0, hit.Distance - radius) - reach;
        }
    }
}
