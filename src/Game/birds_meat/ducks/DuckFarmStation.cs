namespace Tollbridge.Game;

/// <summary>A machine bay of the duck farm, or its entrance to the coop. A bay shows the ghost of its machine until that stands there.</summary>
public sealed class DuckFarmStation : Component, InteractableObjects
{
    /// <summary>Not in the order of <see cref="DuckMachine.MachineKind"/>: the washer's bay is the last.</summary>
    public enum Kind
    {
        Entrance,
        Feeder,
        Packer,
        Washer,
    }

    public Kind kind;
    public DuckFarmManager farm = null!;

    /// <summary>The ghost of the missing machine.</summary>
    public SceneObject? placementPreview;

    /// <summary>The machine that this bay takes. The bays count their kinds in another order than the machines do, so each is paired by hand.</summary>
    public DuckMachine.MachineKind MachineKindTaken => kind switch
    {
        Kind.Washer => DuckMachine.MachineKind.Washer,
        Kind.Packer => DuckMachine.MachineKind.Packer,
        _ => DuckMachine.MachineKind.Feeder,
    };

    // Each bay is named for its own machine, and the entrance for the farm.
    public void OnHoverItems() => Hover.Prompt(kind switch
    {
        Kind.Feeder => "Duck Feed Machine Bay",
        Kind.Packer => "Duck Packing Machine Bay",
        Kind.Washer => "Duck Washing Machine Bay",
        _ => "Duck Farm",
    });

    public void OnInteract()
    {
        if (!farm.Exists() || !farm.Ready)
        {
            return;
        }

        if (!farm.IsPurchased)
        {
            farm.TryPurchase();
            return;
        }

        farm.ShowTutorial();
        var held = Hands.Holding<DuckFarmItem>();
        if (kind != Kind.Entrance && held is DuckMachine machine)
        {
            if (machine.kind == MachineKindTaken)
            {
                farm.PlaceMachine(machine);
            }
            else
            {
                UIController.instance.DisplayInstructions("Bring the matching duck machine to this bay.");
            }
        }
        else if (kind == Kind.Entrance && held is DuckActor duck)
        {
            farm.PlaceDuck(duck);
        }
        else if (kind == Kind.Feeder && held is { isFeedBag: true })
        {
            farm.Refill(held);
        }
        else
        {
            UIController.instance.DisplayInstructions(kind == Kind.Entrance
                ? "Order a duck from Products / Duck Farming, then bring it here."
                : "Order the matching machine from Products / Duck Farming and place it here.");
        }
    }

    public void TurnOffOutline()
    {
    }

    // Found once: the bay is refreshed on every frame, and a new list each time was garbage on every frame.
    private List<Collider> colliders = [];

    protected override void OnCreated() => colliders = GetAll<Collider>();

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        if (!placementPreview.Exists() || !farm.Exists() || kind == Kind.Entrance)
        {
            return;
        }

        bool show = farm.IsPurchased && !farm.HasMachine(MachineKindTaken);
        placementPreview.Active = show;
        foreach (var collider in colliders)
        {
            collider.Enabled = show;
        }
    }
}
