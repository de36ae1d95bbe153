namespace Tollbridge.Game;

// The tint of a preview that cannot be placed, and the way back to the object's own look.
public partial class ItemPickandPlace
{
    /// <summary>The milk extractor's mode changes each of <see cref="childChangeableMaterials"/>; the others the one item mesh.</summary>
    public MammalsHouseMachines mammalsMachineType;
    public List<SceneObject> childChangeableMaterials = [];

    /// <summary>The look of the children tagged as a cow or a sheep; without one they get their own materials back.</summary>
    public Material? cowDefaultMaterials;
    public Material? sheepDefaultMaterials;

    private readonly List<(MeshView View, Material[] Materials)> defaultLook = [];
    private bool isTinted;

    /// <summary>The object's own mesh, else the first one below it.</summary>
    public MeshView? GetItemRenderer() => GetInChildren<MeshView>();

    public virtual void UpdateItemVisibility(bool canBePlaced)
    {
        // The red alone would leave a player who cannot tell red from green with a Place button that does nothing.
        UIController.instance.ShowPlacementRefused(!canBePlaced);
        if (canBePlaced)
        {
            RestoreDefaultLook();
            return;
        }

        isTinted = true;
        foreach (var (view, _) in defaultLook)
        {
            view.FillMaterials(GameController.instance.invalidPlacerMaterial);
        }
    }

    private void RecordDefaultLook()
    {
        RestoreDefaultLook();
        var views = mammalsMachineType == MammalsHouseMachines.MilkExtractMachine
            ? childChangeableMaterials.ConvertAll(child => child.Get<MeshView>())
            : [GetItemRenderer()];
        defaultLook.Clear();
        defaultLook.AddRange(views.OfType<MeshView>().Select(view => (view, view.Materials)));
    }

    private void RestoreDefaultLook()
    {
        if (!isTinted)
        {
            return;
        }

        isTinted = false;
        foreach (var (view, materials) in defaultLook)
        {
            view.Materials = materials;
            if (CoatOf(view.Owner.Tag) is { } coat)
            {
                view.FillMaterials(coat);
            }
        }
    }

    private Material? CoatOf(string tag) => tag switch
    {
        Tags.Cow => cowDefaultMaterials,
        Tags.Sheep => sheepDefaultMaterials,
        _ => null,
    };
}
