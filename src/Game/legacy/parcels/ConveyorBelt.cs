/*
 * Takes a parcel from the player's hands and hands it to a ParcelMover. A tap runs OnInteract,
 * StartMoving and the Lift routine, which ends in MoveTargets; ConveyorTrigger calls MoveTargets
 * directly for a parcel lying in the intake. Two flags guard the belt: isBeltFull, set by the
 * intake, refuses another parcel, and isBeltOcuupied, set by MoveTargets, keeps the belt itself
 * from being picked up. Parcel and MachineInputArea clear the second when they take the parcel
 * off.
 */
namespace Tollbridge.Game;

/// <summary>A belt that carries parcels along its points at a steady speed. The player puts a parcel on it with a tap.</summary>
public sealed class ConveyorBelt : WarehouseFixture, InteractableObjects
{
    private const float TapLockSeconds = 2;
    private const float LiftSpeed = 5;
    private const float LiftArrival = 0.01f;
    private static readonly Color Dark = new(0, 0, 0, 1);

    public bool isBeltFull;
    public bool isBeltOcuupied;
    public bool isInteract;
    public SceneObject? placingPoint;
    public List<SceneObject> targetPoints = [];
    public float moveSpeed = 3;

    /// <summary>The strip that blinks; its material becomes the belt's own when the belt is made.</summary>
    public MeshView? beltRenderer;

    public Material? mat;

    public Color emissionColor = new(0, 1, 0, 1);
    public float blinkDelay = 2;

    protected override string PlacedEvent => "BnkConveyorPlcd_";

    public void OnHoverItems()
    {
        if (Hands.Holding<Parcel>() is { } parcel)
        {
            // While the player aims at the belt the parcel's free placement is off; TurnOffOutline
            // turns it on again.
            parcel.canPlaceDynamically = false;
            Hover.Caption("Tap to Place Parcel On Belt", HoverInstructionType.General);
            Hover.OfferTap();
            return;
        }

        if (Hands.AreEmpty)
        {
            PromptToPick();
        }
    }

    public void TurnOffOutline()
    {
        Hands.Holding<Parcel>()?.canPlaceDynamically = true;
        this.SetOutline(false);
    }

    public void OnInteract()
    {
        if (isInteract)
        {
            return;
        }

        // A full belt stops only someone who holds a parcel. Other held things reach the next
        // branch, where nothing happens to them.
        if (Hands.Holding<Parcel>() is not null && isBeltFull)
        {
            UIController.instance.DisplayInstructions("Belt is Out of Space!");
        }
        else if (Hands.Item is { } held)
        {
            if (held.Has<Parcel>())
            {
                isInteract = true;
                // Ignores taps for two seconds by a timer, whether or not the lift has finished by
                // then.
                After(TapLockSeconds, () => isInteract = false);
                StartMoving(held);
            }
        }
        else if (Hands.HoldAnyTool)
        {
        }
        else if (isBeltOcuupied)
        {
            UIController.instance.DisplayInstructions("Belt Occupied — Clear it first!");
        }
        else if (!GameController.instance.isMountedOnTrolley)
        {
            // Reached with empty hands, an unoccupied belt and no trolley: the tap then picks up
            // the belt itself.
            TakeUp();
        }
        else
        {
            UIController.instance.DisplayInstructions("Item is already Selected");
        }
    }

    /// <summary>Lifts a held parcel onto the belt, then sends it along.</summary>
    public void StartMoving(SceneObject parcel)
    {
        // Without a placing point the parcel stays in the player's hands, as nothing has been
        // released yet.
        if (!placingPoint.Exists())
        {
            return;
        }

        parcel.SetParent(null);
        Hands.Release(parcel);
        var own = parcel.Require<Parcel>();
        own.StopMotion();
        // Brings back the size that Parcel stored when it was picked up.
        parcel.LocalScale = own.originalScale;
        Run(Lift(parcel, own));
    }

    /// <summary>Sends a parcel that lies on the belt along its whole path.</summary>
    public void MoveTargets(SceneObject parcel)
    {
        // A parcel keeps its mover between rides, so one is added only the first time.
        var mover = parcel.Get<ParcelMover>() ?? parcel.Add(new ParcelMover());
        mover.isPaused = false;
        parcel.Get<Parcel>()?.Conveyorbelt = Owner;
        isBeltOcuupied = true;
        // The mover gets a copy of the points, so later changes to targetPoints do not alter a
        // ride under way.
        mover.StartMoving([.. targetPoints], moveSpeed, placingPoint!);
    }

    public override void ThrowPickedObjects()
    {
        base.ThrowPickedObjects();
        isOccupied = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        mat = beltRenderer.Live()?.OwnMaterial;
        Run(Blink());
    }

    private Steps Lift(SceneObject parcel, Parcel own)
    {
        var body = parcel.Get<Body>();
        body?.Steered = true;
        // Moves at 5 units a second, so a lift of one unit takes about 0.2 seconds. The last
        // hundredth is closed by the assignment after the loop.
        while (Vector3.Distance(parcel.Position, placingPoint!.Position) > LiftArrival)
        {
            parcel.Position = Maths.Approach(parcel.Position, placingPoint.Position, LiftSpeed * Time.Delta);
            yield return Wait.Frame;
        }

        parcel.Position = placingPoint.Position;
        var angles = parcel.Angles;
        // Only the Z angle comes from the placing point; the parcel keeps its other two.
        parcel.Angles = angles with { Z = placingPoint.Angles.Z };
        // Makes the parcel solid again before it rides, whatever state its colliders were in.
        foreach (var collider in parcel.GetAll<Collider>())
        {
            (collider.Enabled, collider.IsTrigger) = (true, false);
        }

        body?.Steered = false;
        MoveTargets(parcel);
    }

    private Steps Blink()
    {
        // Runs for as long as the belt does. With blinkDelay at 2 the strip is lit for two seconds
        // and dark for two; without a material nothing is set.
        while (true)
        {
            mat?.Emission = emissionColor;
            yield return Wait.Seconds(blinkDelay);
            mat?.Emission = Dark;
            yield return Wait.Seconds(blinkDelay);
        }
    }
}
