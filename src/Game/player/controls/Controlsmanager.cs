namespace Tollbridge.Game;

/// <summary>
/// The player's controls as the rest of the game sees them. Child 0 of its object has the input component, and child 1 is the view.
/// </summary>
public class Controlsmanager : Component
{
    private const float StartDelay = 0.2f;

    public static Controlsmanager instance = null!;

    public Charactercontroller charactercontroller = null!;
    public Controllerinputmanager controllerinputmanager = null!;
    public PlayervehicleInteraction playervehicleInteraction = null!;
    public LookPad touchpad = null!;
    public MoveStick joystick = null!;
    public SceneObject crosshair = null!;

    /// <summary>The broom that the player fights thieves with, where a scene has thieves.</summary>
    public PlayerWeaponsInteraction? weaponsInteraction;

    /// <summary>The crawl of a blocked trolley. Above 0, or the player could never back away.</summary>
    public float characterStoppingSpeed = 1;

    /// <summary>The walking speed, taken from the character as the scene set it.</summary>
    public float characterMoveSpeed;
    public bool isOnHoverBoard;

    /// <summary>Switches the keys, the mouse look and the crosshair. A timed ride keeps its own speed.</summary>
    public void ActivateControls(bool state, float speed)
    {
        crosshair.Active = state;
        touchpad.Enabled = state;
        joystick.Enabled = state;
        if (!isOnHoverBoard)
        {
            UpdateCharacterSpeed(speed);
        }
    }

    public void UpdateCharacterSpeed(float speed) => charactercontroller.MaxStableMoveSpeed = speed;

    public void StopPlayer() => UpdateCharacterSpeed(characterStoppingSpeed);

    public void UpdateSensitivity(float value) => touchpad.sensitivity = value;

    public void ChangePlayerPosition(SceneObject point) => charactercontroller.Teleport(point.Position, point.Rotation);

    /// <summary>Puts the player on a point, at rest and looking the way that it faces.</summary>
    public void SpawnPlayerAt(SceneObject point)
    {
        ChangePlayerPosition(point);
        controllerinputmanager.ChangeCameraRotation();
    }

    public void SpawnPlayerAtWarehouse(SceneObject point) => SpawnPlayerAt(point);

    public void SpawnPlayerAtMammalshouse(SceneObject point) => SpawnPlayerAt(point);

    public void AddToIgnoreCollision(Collider box) => charactercontroller.IgnoredColliders.Add(box);

    protected override void OnCreated()
    {
        instance = this;
        characterMoveSpeed = charactercontroller.MaxStableMoveSpeed;
    }

    protected override void OnFirstFrame()
    {
        ActivateControls(false, characterMoveSpeed);
        After(StartDelay, () => ActivateControls(true, characterMoveSpeed));
    }
}
