/*
 * Passes one frame's input through the view, the character and the speakers, in that order. The
 * view turns first, because its yaw is the heading that the character steps along, and it follows
 * the eyes only once the character has moved. Sound comes last, since it depends on the ground
 * contact that the step leaves.
 */
namespace Tollbridge.Game;

/// <summary>Each frame turns the view, walks the character the way the view faces, and sounds its steps.</summary>
public class Controllerinputmanager : Component
{
    public Charactercontroller Character = null!;
    public FollowCamera CharacterCamera = null!;
    public MoveStick joystick = null!;
    public LookPad touchpad = null!;
    public PlayervehicleInteraction vehicles = null!;
    public Speaker audioSource = null!;
    public Sound footstep1 = null!;
    public Sound footstep2 = null!;
    public float footstepInterval = 0.2f;

    private bool isFootstep1 = true;
    private float footstepTimer;

    /// <summary>Turns the view to where the character faces, as after a teleport.</summary>
    public void ChangeCameraRotation() => CharacterCamera.SnapBehind(Character.CameraFollowPoint);

    /// <summary>
    /// The request outlasts the frame: made in mid-air, it waits for the ground unless StopJump
    /// withdraws it.
    /// </summary>
    public void MakePlayerJump() => Character.JumpRequested = true;

    public void StopJump() => Character.JumpRequested = false;

    protected override void OnCreated() => ChangeCameraRotation();

    protected override void OnFrame()
    {
        var stick = joystick.Direction;
        CharacterCamera.Turn(touchpad.Turn);
        // Space counts for this frame only, so a press in mid-air is lost.
        var wantsJump = joystick.IsLive && Input.Pressed(Key.Space);
        Character.Step(new CharacterInputs(stick, CharacterCamera.Yaw, wantsJump, joystick.IsLive && Input.Held(Key.C)));
        CharacterCamera.Follow(Character.CameraFollowPoint, isWalking: stick != Vector2.Zero);
        // With sound off this passes false, which also stops wheels already playing.
        SoundMovement(stick != Vector2.Zero && SoundController.instance.isSoundOn);
    }

    private void SoundMovement(bool isMoving)
    {
        var wheels = vehicles.audioSource;
        var isRolling = isMoving && vehicles.IsRiding();
        if (isRolling && !wheels.IsPlaying)
        {
            wheels.Play();
        }
        else if (!isRolling && wheels.IsPlaying)
        {
            wheels.Stop();
        }

        if (!isMoving || isRolling || !Character.IsOnGround)
        {
            return;
        }

        // Time adds up only while walking on the ground, and a pause keeps it. At 0.2 with frames
        // of 0.06, a step sounds on the fourth frame, at 0.24, and the extra 0.04 is dropped.
        footstepTimer += Time.Delta;
        if (footstepTimer >= footstepInterval)
        {
            footstepTimer = 0;
            audioSource.PlayOnce(isFootstep1 ? footstep1 : footstep2);
            isFootstep1 = !isFootstep1;
        }
    }
}
