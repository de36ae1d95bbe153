using System.Globalization;

namespace Tollbridge.Game;

/// <summary>
/// The line of the slaughter house. It takes the first ready animal from the belt pad, rides it in through sliding doors and runs
/// its stages, the last of which packs the meat into boxes for the vans. It belongs to the building and cannot be sold. This
/// file is its settings and how it answers the player; the run is in the other parts.
/// </summary>
public partial class SlaughterProcessingMachine : Component, InteractableObjects
{
    public const string MeatProductPrefix = "Meat";
    public const string RunClip = "Run";
    public const string SealClip = "Seal";

    public SlaughterAnimalPad? animalPad;

    /// <summary>Starts by itself when a ready animal waits on the pad.</summary>
    public bool autoStart = true;
    public float autoStartCheckInterval = 0.5f;

    public SceneObject animalRideEnd = null!;
    public float animalRideSpeed = 1.5f;
    public float animalHoldAtEndSeconds = 0.3f;
    public SceneObject? animalRideVibrateMachine;
    public SceneObject? slidingDoorA;
    public SceneObject? slidingDoorB;
    public float doorSlideDistance = 0.55f;
    public float doorSlideSpeed = 1.5f;

    /// <summary>How near the end of its ride the animal is when the doors begin to open.</summary>
    public float doorOpenDistance = 2;

    public List<SlaughterStage> stages = [];
    public List<SlaughterMeatVariant> variants = [];
    public SceneObject boxSpawnPoint = null!;
    public int meatPerBox = 10;

    /// <summary>How far apart, along the spawn point's right, the boxes that come back after a restart are set down.</summary>
    public float boxSpawnSpacing = 0.45f;
    public float boxSpawnGapSeconds = 0.5f;
    public float vibrateAmount = 0.02f;
    public float vibrateSpeed = 25;

    public Particles? greenBlood;
    public Particles? packingSteam;
    public Speaker? motorSound;
    public Speaker? actionSound;
    public Sound? motorClip;
    public Sound? cuttingClip;
    public Sound? doorClip;
    public Sound? packingClip;

    public bool isProcessing;
    public SlaughterPendingBatch? pendingBatch;

    private Outline? outline;
    private float nextAutoStartCheck;

    public static string BuildBoxName(int animalItemId) => MeatProductPrefix + animalItemId.ToString(CultureInfo.InvariantCulture);

    public static bool TryParseBoxName(string? boxName, out int animalItemId)
    {
        animalItemId = 0;
        return !string.IsNullOrEmpty(boxName)
            && boxName.StartsWith(MeatProductPrefix, StringComparison.Ordinal)
            && int.TryParse(boxName.AsSpan(MeatProductPrefix.Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out animalItemId);
    }

    /// <summary>The boxes that an animal gives: one for every box's worth of meat, and at least one.</summary>
    public static int BoxesFor(int meatPiecesYield, int meatPerBox) =>
        Math.Max(1, (int)MathF.Ceiling(meatPiecesYield / (float)Math.Max(1, meatPerBox)));

    public SlaughterMeatVariant? FindVariant(int animalItemId) => variants.Find(variant => variant is not null && variant.animalItemId == animalItemId);

    public void OnHoverItems()
    {
        if (!Hands.AreEmpty)
        {
            return;
        }

        Hover.OfferTap();
        outline.Live()?.Enabled = true;
        var (status, arguments) = Status();
        UIController.instance.DisplayHoverObjectName("{0}", true, HoverInstructionType.General, L10n.Message(status, arguments));
    }

    public void OnInteract()
    {
        var ui = UIController.instance;
        if (isProcessing)
        {
            ui.DisplayInstructions("Machine is already processing an animal!");
        }
        else if (!animalPad.Exists() || animalPad.queuedAnimals.Count == 0)
        {
            ui.DisplayInstructions("Place An Animal On The Belt First!");
        }
        else if (animalPad.FindFirstReadyAnimal() is not { } ready)
        {
            ui.DisplayInstructions("This Animal Isn't Ready For Slaughter Yet!");
        }
        else
        {
            TryStartProcessing(ready.Owner, report: true);
        }
    }

    public void TurnOffOutline() => outline.Live()?.Enabled = false;

    protected override void OnCreated()
    {
        outline = GetInChildren<Outline>();
        foreach (var variant in variants)
        {
            foreach (var model in variant?.stageModels ?? [])
            {
                model.Live()?.Active = false;
            }
        }
    }

    protected override void OnFrame()
    {
        if (pendingBatch is { } held)
        {
            held.remainingSeconds = MathF.Max(0, held.remainingSeconds - Time.Delta);
        }

        ResumeSavedBatch();
        bool muted = !SoundController.instance.Live()?.isSoundOn ?? false;
        motorSound.Live()?.Muted = muted;
        actionSound.Live()?.Muted = muted;
        if (autoStart && !isProcessing && animalPad.Exists() && Time.Now >= nextAutoStartCheck)
        {
            nextAutoStartCheck = Time.Now + autoStartCheckInterval;
            if (animalPad.FindFirstReadyAnimal() is { } ready)
            {
                TryStartProcessing(ready.Owner, report: false);
            }
        }
    }

    protected override void OnDisabled()
    {
        StopShake();
        actionSound.Live()?.Stop();
        greenBlood.Live()?.Stop(clear: true);
        packingSteam.Live()?.Stop(clear: true);
    }

    /// <summary>What the line is doing, as the hover and the board above its desk say it.</summary>
    public (string Text, object[] Arguments) Status()
    {
        if (isProcessing)
        {
            return ("Processing...", []);
        }

        int queued = animalPad.Exists() ? animalPad.queuedAnimals.Count : 0;
        if (queued == 0)
        {
            return ("Place An Animal On The Belt", []);
        }

        if (animalPad!.FindFirstReadyAnimal() is null)
        {
            return queued == 1 ? ("Animal Is Not Ready Yet", []) : ("{0} Animals Waiting — None Ready Yet", [queued]);
        }

        if (autoStart)
        {
            return queued == 1 ? ("Starting…", []) : ("Starting… ({0} In Queue)", [queued]);
        }

        return queued == 1 ? ("Tap To Start Slaughtering", []) : ("Tap To Start ({0} In Queue)", [queued]);
    }
}
