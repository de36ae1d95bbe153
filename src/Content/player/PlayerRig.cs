namespace Tollbridge.Content;

/// <summary>The player: input, view, hands and the walking character.</summary>
public static class PlayerRig
{
    private const float BodyHeight = 1.95f;

    /// <summary>The player fits wherever the workers, and the tutorial's path line, go.</summary>
    private const float BodyRadius = Navigation.AgentRadius;

    /// <summary>
    /// The corners of the near plane lie about one and a half times as far from the eyes as its middle. At this distance they stay
    /// clear of a window sill or a door frame that stands out from the wall beside the body, wherever the body can stand, so no
    /// wall is cut open at the edge of the screen; and the depth buffer still parts trim from its wall at the far end of the yard.
    /// </summary>
    private const float NearClip = 0.05f;

    /// <summary>What a preview looks like where it cannot be placed.</summary>
    public static readonly Material Refused = new("Refused") { Color = Color.Hex(0xF0503C).WithAlpha(0.62f), UsesVertexColors = false, Transparent = true };

    /// <summary>Builds the rig standing on a spot, and gives the run its camera and hands.</summary>
    public static SceneObject Build(Spot start, SceneObject crosshair, GameController run)
    {
        var rig = Thing("Player Controls");
        var input = rig.Child("Input");
        var view = rig.Child("View").At(start.Position + Vector3.Up * PlayervehicleInteraction.WalkingEyeHeight, start.Yaw);
        var character = Character(rig.Child("Player", Tags.Player, Layers.Unseen).At(start));
        var vehicles = rig.Add(Vehicles.Rider(character.Owner));

        var keys = new Controllerinputmanager
        {
            Character = character,
            CharacterCamera = view.Add<FollowCamera>(),
            joystick = input.Add<MoveStick>(),
            touchpad = input.Add<LookPad>(),
            vehicles = vehicles,
            audioSource = input.Add<Speaker>(),
            footstep1 = PlayerSounds.LeftStep,
            footstep2 = PlayerSounds.RightStep,
            footstepInterval = 0.34f,
        };
        var controls = rig.Add(new Controlsmanager
        {
            charactercontroller = character,
            controllerinputmanager = input.Add(keys),
            playervehicleInteraction = vehicles,
            touchpad = keys.touchpad,
            joystick = keys.joystick,
            crosshair = crosshair,
        });
        input.Add(new EnvInteract { controls = controls });

        var hands = view.Child("Hands");
        run.gameMainCamera = view.Add(new Camera { Foreground = hands, NearClip = NearClip });
        run.parentOFPickedObj = hands.Child("Held Item").With(new HeldClearance());
        run.toolParent = hands.Child("Tools").Holding(HandTools.All());
        run.invalidPlacerMaterial = Refused;
        view.With(new PlayerController(), Aim(rig.Child("Effects")));
        return rig.With(new ToolsManager
        {
            toolsDistance = HandTools.Reaches,
            autoUseColor = new(0, 1, 0, 1),
            handUseColor = Color.White,
        });
    }

    public static SceneObject Crosshair(UiElement hud)
    {
        var rim = hud.Icon(Theme.Disc, 10, Theme.Ink.WithAlpha(0.7f)).At(Anchor.Center).Named("Crosshair");
        rim.Icon(Theme.Disc, 6, Color.White).At(Anchor.Center);
        return rim.Owner;
    }

    private static Charactercontroller Character(SceneObject body)
    {
        body.Capsule(BodyRadius, BodyHeight);
        return body.Add(new Charactercontroller
        {
            motor = body.Add(new CharacterMotor { Radius = BodyRadius, Height = BodyHeight }),
            capsule = body.Require<CapsuleCollider>(),
            CameraFollowPoint = body.Point("Eyes", 0, PlayervehicleInteraction.WalkingEyeHeight, 0),
        });
    }

    private static PlayerInteraction Aim(SceneObject effects) => new()
    {
        envInteractionDistance = 4,
        dustParticle = effects.Child("Dust").Add(new Particles
        {
            Loop = false,
            Rate = 0,
            Burst = 18,
            Lifetime = 0.7f,
            Speed = 1.3f,
            Spread = 180,
            Variation = 0.5f,
            Area = new(0.4f, 0.1f, 0.4f),
            Gravity = -1.2f,
            Size = 0.2f,
            Growth = 2.4f,
            Color = Palette.Dirt.Shade(1.12f),
        }),
        sellParticle = effects.Child("Coins").Add(new Particles
        {
            Loop = false,
            Rate = 0,
            Burst = 36,
            Lifetime = 1,
            Speed = 2.2f,
            Spread = 180,
            Variation = 0.4f,
            Area = new(1, 1.5f, 1),
            Gravity = -4,
            Size = 0.2f,
            Spin = 540,
            Mesh = ToolModels.Coin,
            FadesOut = false,
            Growth = 0.3f,
        }),
        shineParticle = effects.Child("Sparkle").Add(new Particles
        {
            Loop = false,
            Rate = 40,
            Duration = 0.4f,
            Burst = 24,
            Lifetime = 0.8f,
            Speed = 1.2f,
            Spread = 30,
            Variation = 0.5f,
            Size = 0.22f,
            Growth = 0.1f,
            Spin = 260,
            Mesh = ToolModels.Sparkle,
            FadesOut = false,
        }),
    };
}
