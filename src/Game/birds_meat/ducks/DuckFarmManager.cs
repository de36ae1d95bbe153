namespace Tollbridge.Game;

/// <summary>
/// The duck farm: a fenced plot with a pond, a walking loop, nests, three machine bays and a box output, bought once after the
/// hen house runs. It is made from its own template during the ordered load, before the saved ducks and machines come back.
/// </summary>
public sealed partial class DuckFarmManager : Component
{
    public const string SaveFile = "DuckFarmData";
    public const string TutorialArea = "DuckFarm";
    public const string TemplatePath = "DuckFarm/DuckFarm";
    public const string ConfigPath = "DuckFarm/DuckFarmConfig";
    public const string RestoredBoxPath = "DuckFarm/DuckEggBox";

    /// <summary>The sub-category of <see cref="CategoryName.Products"/> that holds the farm's goods.</summary>
    public const int StoreSubCategory = DuckFarmConfig.StoreSubcategory;

    public const int DuckItem = 0;
    public const int FirstMachineItem = 2;

    public static readonly string[] Steps =
        ["Buy", "FeedMachine", "Washer", "Packer", "Place", "Feed", "Swim", "Egg", "Wash", "Pack", "Trade"];

    public static DuckFarmManager? Instance;

    /// <summary>Every enabled duck, placed or not, in the order in which they were enabled.</summary>
    public static readonly List<DuckActor> Ducks = [];

    public DuckFarmConfig config = null!;

    /// <summary>Where placed ducks stand: the first duck's spot.</summary>
    public SceneObject placementPoint = null!;

    /// <summary>The height and facing of eating ducks.</summary>
    public SceneObject feedingPoint = null!;
    public SceneObject waterEntry = null!;
    public SceneObject packingInput = null!;
    public SceneObject boxOutput = null!;

    /// <summary>The coop's floor: a duck let go over it is placed.</summary>
    public BoxCollider? duckPlacementFloor;
    public SceneObject washingInput = null!;
    public SceneObject? eggTransferPoint;
    public SceneObject washingPoint = null!;
    public SceneObject washerExitPoint = null!;
    public SceneObject trayFillPoint = null!;
    public SceneObject? packingTray;
    public SceneObject[] packingTrayEggs = [];
    public int displayedTrayEggs = -1;

    /// <summary>The bays' poses by machine kind: feeder, washer, packer.</summary>
    public SceneObject[] machinePoints = [];
    public DuckMachine?[] machines = new DuckMachine?[3];
    public SceneObject? washingEgg;

    /// <summary>The ducks' closed walking loop, point 0 on its +Z edge.</summary>
    public SceneObject[] walkingPoints = [];
    public DuckNest[] nests = [];
    public BoxCollider pond = null!;
    public SceneObject? packerVisual;
    public Label? statusLabel;

    /// <summary>The heaps in the feeder, shown while there is feed; six ducks eat side by side at each.</summary>
    public SceneObject[] feedContents = [];
    public Particles[] feedPourEffects = [];
    public SceneObject? purchaseSign;
    public Picture? purchaseImage;
    public Label? purchaseText;

    public DuckFarmSave data = new();
    public Vector3 packerScale = Vector3.One;
    public float statusTimer;
    public bool refilling;
    public SceneObject? placementGuideTarget;
    public List<Speaker> feedbackSources = [];
    public Speaker feedAudio = null!;
    public Speaker washerAudio = null!;
    public Speaker packerAudio = null!;
    public OrderManagementCatalog? runtimeCatalog;

    private const float SignInterval = 0.5f;

    [NotCopied]
    private Routine? pour;

    public bool Ready { get; private set; }

    public bool IsPurchased => Ready && data.purchased;

    /// <summary>No van asks for duck eggs before the first box is packed.</summary>
    public static bool IsProductUnlocked => Instance.Live()?.data.producedBoxes > 0;

    public static bool IsFarmItem(ItemData item) => item.mainCatID == CategoryName.Products && item.subCatID == StoreSubCategory;

    private static bool SoundOn => !SoundController.instance.Exists() || SoundController.instance.isSoundOn;

    /// <summary>Makes the farm from its template, once, right after the game record is read.</summary>
    public static void Prepare(GameController run)
    {
        if (!Instance.Exists())
        {
            if (Assets.Load<Template>(TemplatePath) is not { } template)
            {
                Log.Error($"The duck farm's template \"{TemplatePath}\" is missing: the ranch has no duck farm.");
                return;
            }

            template.Create();
        }

        Instance!.Initialize(run);
    }

    public void Initialize(GameController run)
    {
        if (Ready)
        {
            return;
        }

        if (config is null || nests is null || walkingPoints.Length <= 3 || !pond.Exists() || !placementPoint.Exists()
            || !feedingPoint.Exists() || !waterEntry.Exists() || !packingInput.Exists() || !boxOutput.Exists()
            || !washingInput.Exists() || machinePoints.Length != 3)
        {
            throw new InvalidOperationException("Duck farm needs its config, pond, stations and walking route assigned.");
        }

        var saved = SerializationManager.LoadFile<DuckFarmSave>(SaveFile);
        data = saved ?? new DuckFarmSave();
        if (!data.purchaseStateInitialized)
        {
            // Files from before the flag: a farm that has been used was bought.
            data.purchased = saved is not null && (data.tutorialSteps != 0 || data.feed > 0 || data.producedBoxes > 0);
            data.purchaseStateInitialized = true;
        }

        data.feed = Math.Clamp(data.feed, 0, config.feedCapacity);
        RefreshFeedHeaps();
        data.eggs = Math.Max(0, data.eggs);
        data.nests ??= [];
        for (int i = 0; i < nests.Length; i++)
        {
            if (data.nests.Count <= i)
            {
                data.nests.Add(new DuckNestSave());
            }

            data.nests[i] ??= new DuckNestSave();
            nests[i].state = data.nests[i];
        }

        if (packerVisual.Exists())
        {
            packerScale = packerVisual.LocalScale;
        }

        RegisterProduct();
        RegisterTutorialArea();
        run.AddSavingAction(Save);
        Ready = true;
        RefreshPurchaseDisplay();
    }

    public void Save()
    {
        if (!Ready)
        {
            return;
        }

        data.boxUnits = [];
        foreach (SceneObject listed in OrderManagmentManager.instance.Live()?.processedSaladBox ?? [])
        {
            if (listed.Live()?.Get<StoreItemDeliveryRack>() is { slicedItemName: DuckFarmConfig.ProductId } box)
            {
                data.boxUnits.Add(UnitsOf(box));
            }
        }

        SerializationManager.Save(data, SaveFile);
    }

    public bool HasMachine(DuckMachine.MachineKind kind) => machines[(int)kind].Live()?.itemsSavingProps.isPlacedRight == true;

    protected override void OnCreated()
    {
        Instance = this;
        feedAudio = LoopSource("Duck Feed Pour");
        washerAudio = LoopSource("Duck Egg Washer");
        packerAudio = LoopSource("Duck Egg Packer");
    }

    protected override void OnFrame()
    {
        UpdatePlacementGuide();
        bool sound = SoundOn;
        foreach (var source in feedbackSources)
        {
            source.Muted = !sound;
        }

        feedAudio.Muted = washerAudio.Muted = packerAudio.Muted = !sound;
        if (!Ready || !GameController.instance.Exists() || !GameController.instance.gameStarted || Time.Delta <= 0)
        {
            feedAudio.Pause();
            washerAudio.Stop();
            packerAudio.Stop();
            return;
        }

        if (refilling)
        {
            feedAudio.Resume();
        }

        if (!data.purchased)
        {
            statusTimer -= Time.Delta;
            if (statusTimer <= 0)
            {
                statusTimer = SignInterval;
                RefreshPurchaseDisplay();
            }

            return;
        }

        ReturnExpiredEffects();
        RunEggLine(Time.Delta);
    }

    protected override void OnDisabled()
    {
        foreach (var source in feedbackSources)
        {
            source.Stop();
        }

        feedAudio.Stop();
        washerAudio.Stop();
        packerAudio.Stop();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            Instance = null;
        }

        runtimeCatalog = null;
    }

    private void RefreshFeedHeaps()
    {
        foreach (var heap in feedContents)
        {
            heap.Active = data.feed > 0;
        }
    }
}
