namespace Tollbridge.Game;

/// <summary>A fixed slot in a hall. What is placed on it takes over its pose, its line and its ids.</summary>
public class PlaceablePosition : Component
{
    public Vector3 fixPosition;
    public Quaternion fixRotation = Quaternion.Identity;
    public MachinesType type;

    /// <summary>The trough of a cage slot.</summary>
    public SceneObject? foodContainer;
    public bool finalChillerInPasterizedLine;

    /// <summary>The cage, pen or packer that the slot belongs to.</summary>
    public int cageID;

    /// <summary>The slot of the hen house's egg packer.</summary>
    public bool isEggPlace;

    /// <summary>Shown while the slot is free. Left empty, it is every mesh below the slot that is not the tutorial's.</summary>
    public List<SceneObject> groundMarks = [];
    public bool hasMachine;

    /// <summary>Closed for now, because the chiller in the player's hands belongs on the other slot first.</summary>
    public bool placementLocked;

    /// <summary>Lies in a ranch extension that has not been bought.</summary>
    public bool zoneLocked;

    public void SetGroundMarkVisible(bool visible)
    {
        foreach (var mark in groundMarks)
        {
            mark.Show(visible);
        }
    }

    protected override void OnCreated()
    {
        if (groundMarks.Count == 0)
        {
            groundMarks = CollectChildMarks();
        }
    }

    protected override void OnEnabled() => PlacementGhostManager.RegisterSlot(this);

    protected override void OnDisabled() => PlacementGhostManager.UnregisterSlot(this);

    private List<SceneObject> CollectChildMarks() =>
        [.. GetAllInChildren<MeshView>(includeInactive: true).Select(view => view.Owner)
            .Where(mark => mark != Owner && !mark.Name.Contains("Tut"))];
}
