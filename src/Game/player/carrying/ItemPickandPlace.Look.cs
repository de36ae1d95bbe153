namespace Tollbridge.Game;

// The tint of a preview that cannot be placed, the fading of one that would fill the view, and the way back to the object's own look.
public partial class ItemPickandPlace
{
    /// <summary>The most of the view that a preview may hide. One that would cover more is drawn fainter to match, down to a trace.</summary>
    private const float MostOfTheViewHidden = 0.15f;
    private const float FaintestPreview = 0.12f;

    /// <summary>The outline of a faded preview that may be placed, in the green of the slots' glow.</summary>
    private static readonly Color PlaceableOutline = new(0.3f, 1, 0.3f, 1);

    // A see-through copy of each material that a fading preview has worn, and the way back from it.
    private static readonly Dictionary<Material, Material> SeeThrough = [];
    private static readonly Dictionary<Material, Material> Solid = [];

    /// <summary>The milk extractor's mode changes each of <see cref="childChangeableMaterials"/>; the others the one item mesh.</summary>
    public MammalsHouseMachines mammalsMachineType;
    public List<SceneObject> childChangeableMaterials = [];

    /// <summary>The look of the children tagged as a cow or a sheep; without one they get their own materials back.</summary>
    public Material? cowDefaultMaterials;
    public Material? sheepDefaultMaterials;

    private readonly List<(MeshView View, Material[] Materials)> defaultLook = [];
    private readonly List<(MeshView View, float Alpha)> fadedViews = [];
    private Color? outlineColor;
    private bool isTinted;

    /// <summary>The object's own mesh, else the first one below it.</summary>
    public MeshView? GetItemRenderer() => GetInChildren<MeshView>();

    public virtual void UpdateItemVisibility(bool canBePlaced)
    {
        // The red alone would leave a player who cannot tell red from green with a Place button that does nothing.
        UIController.instance.ShowPlacementRefused(!canBePlaced, standsOnTheSlot);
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

    // Held close, a machine or a refused red block takes most of the screen and hides the slot, the line and the floor that it is
    // meant to show. It is drawn fainter the more of the view it covers, and its outline, in the colour of the verdict, keeps its shape.
    // Off its place, a machine between the eyes and the glowing place would hide the very place that it is carried to: it is a trace
    // there, its outline alone showing where it stands.
    private void FadeToTheView()
    {
        var opacity = SnapsToSlot && !placeAblePositionRef.Exists() && PlacementGhost.AnyBehind(ShownAt(Owner.Position))
            ? FaintestPreview
            : Math.Clamp(MostOfTheViewHidden / MathF.Max(ShareOfTheView(), 1e-3f), FaintestPreview, 1);
        if (opacity >= 1)
        {
            ShowWhole();
            return;
        }

        if (fadedViews.Count == 0)
        {
            fadedViews.AddRange(Owner.GetAllInChildren<MeshView>().Select(static view => (view, view.Tint.A)));
        }

        foreach (var (view, alpha) in fadedViews)
        {
            view.Tint = view.Tint with { A = alpha * opacity };
            var materials = view.Materials;
            for (var slot = 0; slot < materials.Length; slot++)
            {
                view.SetMaterial(slot, SeeThroughOf(materials[slot]));
            }
        }

        if (Get<Outline>() is { } outline)
        {
            outlineColor ??= outline.Color;
            outline.Color = canPlaceObject ? PlaceableOutline : GameController.instance.invalidPlacerMaterial.Color with { A = 1 };
            outline.Enabled = true;
        }
    }

    /// <summary>Gives a faded preview its full look back.</summary>
    private void ShowWhole()
    {
        foreach (var (view, alpha) in fadedViews)
        {
            view.Tint = view.Tint with { A = alpha };
            var materials = view.Materials;
            for (var slot = 0; slot < materials.Length; slot++)
            {
                view.SetMaterial(slot, Solid.GetValueOrDefault(materials[slot], materials[slot]));
            }
        }

        fadedViews.Clear();
        if (outlineColor is { } color && Get<Outline>() is { } outline)
        {
            outline.Color = color;
            outline.Enabled = false;
        }

        outlineColor = null;
    }

    private static Material SeeThroughOf(Material material)
    {
        if (material.Transparent)
        {
            return material;
        }

        if (!SeeThrough.TryGetValue(material, out var copy))
        {
            copy = material.Copy();
            copy.Transparent = true;
            (SeeThrough[material], Solid[copy]) = (copy, material);
        }

        return copy;
    }

    private float ShareOfTheView()
    {
        var colliders = Owner.GetAll<Collider>();
        return colliders.Count == 0 ? 0 : ViewShare.Of(colliders.Select(static collider => collider.Bounds).Aggregate(static (all, one) => all.Including(one)));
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

    // Cows and sheep on a carried thing wear a coat of their own, which the scene sets; any other part gets its own materials back.
    private Material? CoatOf(string tag) => tag switch
    {
        Tags.Cow => cowDefaultMaterials,
        Tags.Sheep => sheepDefaultMaterials,
        _ => null,
    };
}
