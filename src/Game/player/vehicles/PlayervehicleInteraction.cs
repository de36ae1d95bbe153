namespace Tollbridge.Game;

/// <summary>The player's side of riding: getting on and off, the speed, the eye height and the timer of a hoverboard.</summary>
public class PlayervehicleInteraction : Component
{
    public const string Mount = "mount";
    public const string Unmount = "unmount";
    public const float WalkingEyeHeight = 1.8f;

    private const float PushingEyeHeight = 2.2f;
    private const float HopDelay = 0.8f;
    private const float HopSeconds = 0.2f;
    private const float DropAhead = 0.2f;

    /// <summary>The board under the player's feet, hidden while walking.</summary>
    public SceneObject hoverBoard = null!;

    /// <summary>Where a pushed trolley hangs.</summary>
    public SceneObject trollyParent = null!;
    public Speaker audioSource = null!;
    public Sound hoverbaordSound = null!;
    public Sound trollySound = null!;
    public PlayerVechicle? ridingVehicle;

    /// <summary>The kind of the current or the last ride.</summary>
    public VehicleType VehicleType;

    /// <summary>The seconds left of a hoverboard ride. They keep while the board is parked.</summary>
    public float acquireTime;
    public int recentAcquiredVehicleId;

    private TrolleyCollision? trolleyCollision;
    private Routine? mounting;
    private int shownSeconds = -1;

    private static Controlsmanager Controls => Controlsmanager.instance;

    public bool IsRiding() => ridingVehicle.Exists();

    /// <summary>The guard of the trolley being pushed, if one is.</summary>
    public TrolleyCollision? PushedTrolley => IsRiding() && VehicleType == VehicleType.Trolly ? trolleyCollision : null;

    /// <summary>The first mount, right after the ads.</summary>
    public void EnterVechicle(PlayerVechicle vehicle)
    {
        if (vehicle.vechicleType == VehicleType.HoverBoard)
        {
            acquireTime = GameController.instance.dayCycleMinutes * vehicle.acquireTime * 60;
        }

        EnterVechicleAgain(vehicle);
    }

    public void EnterVechicleAgain(PlayerVechicle vehicle)
    {
        var isTrolley = vehicle.vechicleType == VehicleType.Trolly;
        if (isTrolley && Hands.HoldItem)
        {
            UIController.instance.DisplayInstructions("Already picked item!");
            return;
        }

        ridingVehicle = vehicle;
        recentAcquiredVehicleId = vehicle.vehicleId;
        VehicleType = vehicle.vechicleType;
        GameManager.instance.CallFireBase(isTrolley ? "usingtrolley" : "usinghoverboard");
        audioSource.Sound = isTrolley ? trollySound : hoverbaordSound;
        if (isTrolley)
        {
            TakeTrolley(vehicle);
        }
        else
        {
            mounting = Run(MountHoverBoard(vehicle));
        }

        UIController.instance.EnableVehicleControllerPanel(true);
    }

    /// <summary>The dismount button.</summary>
    public void OnExitVehicle()
    {
        var isPushing = GameController.instance.isMountedOnTrolley;
        if (isPushing && trolleyCollision.Exists() && trolleyCollision.invalidColliders.Count > 0)
        {
            UIController.instance.DisplayInstructions("Move the Trolley to a proper spot first!");
            return;
        }

        GameManager.instance.CallFireBase(isPushing ? "unmounttrolley" : "unmounthoverboard");
        ExitVehicle();
    }

    public void ExitVehicle()
    {
        if (!ridingVehicle.Exists())
        {
            return;
        }

        if (VehicleType == VehicleType.Trolly)
        {
            LeaveTrolley(ridingVehicle);
        }
        else
        {
            LeaveHoverBoard(ridingVehicle);
        }

        ridingVehicle = null;
        UIController.instance.playerVehicleTimerContainer.Active = false;
        UIController.instance.EnableVehicleControllerPanel(false);
        Controls.UpdateCharacterSpeed(Controls.characterMoveSpeed);
        WarehouseManager.instance.CheckSpeed();
    }

    protected override void OnFrame()
    {
        if (!ridingVehicle.Exists() || VehicleType != VehicleType.HoverBoard)
        {
            return;
        }

        acquireTime -= Time.Delta;
        if (acquireTime <= 0)
        {
            ridingVehicle.Lock();
            ExitVehicle();
        }
        else if ((int)acquireTime != shownSeconds)
        {
            // A second of play is a minute on the ranch's clock.
            shownSeconds = (int)acquireTime;
            L10n.Set(UIController.instance.playerVechicleTimerText, "{0}H : {1}M", shownSeconds / 60, shownSeconds % 60);
        }
    }

    private void TakeTrolley(PlayerVechicle trolley)
    {
        trolleyCollision = trolley.Owner.Children[1].Get<TrolleyCollision>();
        trolley.SetOutline(false);
        SetPushing(trolley, true);
        trolley.Owner.SetParent(trollyParent);
        trolley.Owner.SetPose(trollyParent);
        Controls.UpdateCharacterSpeed(trolley.vehicleSpeed);
    }

    private static void LeaveTrolley(PlayerVechicle trolley)
    {
        // Let go of in a jump or while tipped, it still stands on its wheels.
        trolley.Owner.SetParent(null);
        trolley.Owner.SetPose(trolley.Position.Flat, Quaternion.Facing(trolley.Owner.Forward.Flat));
        trolley.Owner.LocalScale = Vector3.One;
        SetPushing(trolley, false);
    }

    private static void SetPushing(PlayerVechicle trolley, bool isPushing)
    {
        Controls.charactercontroller.SetFollwTargetPos(isPushing ? PushingEyeHeight : WalkingEyeHeight);
        GameController.instance.isMountedOnTrolley = isPushing;
        trolley.Owner.SetColliders(!isPushing);
        trolley.EnableContainerItemColliders(!isPushing);
    }

    private Steps MountHoverBoard(PlayerVechicle board)
    {
        board.Owner.Active = false;
        Controls.UpdateCharacterSpeed(0);
        ShowBoardUnderfoot(true);
        UIController.instance.playerVehicleTimerContainer.Active = true;
        yield return Wait.Seconds(HopDelay);
        Controls.controllerinputmanager.MakePlayerJump();
        yield return Wait.Seconds(HopSeconds);
        Controls.controllerinputmanager.StopJump();
        Controls.UpdateCharacterSpeed(board.vehicleSpeed);
    }

    private void LeaveHoverBoard(PlayerVechicle board)
    {
        mounting?.Stop();
        ShowBoardUnderfoot(false);
        var character = Controls.charactercontroller.Owner;
        var pickups = MonetizationManager.instance;
        if (acquireTime > 0)
        {
            // Time is left on the ride: the board waits where the player stepped off, to be got back on.
            board.Position = (character.Position + character.Forward * DropAhead).Flat;
            board.Beckon(false);
            board.Owner.Active = true;
        }
        else
        {
            // The ride is used up. A pickup goes back to its stand out of sight, and comes back with the others when their
            // countdown ends; shown at once, it would make the cooldown nothing.
            board.Owner.LocalPosition = board.initialPosition;
            board.Beckon(true);
            board.Owner.Active = !pickups.hoverboardlist.Contains(board.Owner);
        }

        pickups.StartResponeTimer();
    }

    private void ShowBoardUnderfoot(bool isRiding)
    {
        Controls.isOnHoverBoard = isRiding;
        hoverBoard.Active = isRiding;
        var animator = hoverBoard.Require<Animator>();
        animator.Set(Mount, isRiding);
        animator.Set(Unmount, !isRiding);
    }
}
