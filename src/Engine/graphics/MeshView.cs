namespace Tollbridge.Engine;

/// <summary>Shows a mesh at its object's pose. Views that share a mesh and a material are drawn in one call.</summary>
public sealed class MeshView : Drawable
{
    public Mesh? Mesh;

    /// <summary>Multiplies the materials' colour for this view alone; cheaper than a material of its own.</summary>
    public Color Tint = Color.White;

    public bool CastsShadows = true;

    /// <summary>Scenery that hardly ever moves or changes: it is merged with its neighbours, and any change merges them again.</summary>
    public bool Static;

    /// <summary>How far away it is still drawn, for small detail that comes in quantity.</summary>
    public float ViewDistance = float.PositiveInfinity;

    Material[] materials = [Material.Default];

    [NotCopied]
    Material? own;

    /// <summary>A material for each slot of the mesh; the last serves any further slots. Get and set both copy the array.</summary>
    public Material[] Materials
    {
        get => [.. materials];
        set => materials = value.Length == 0 ? [Material.Default] : [.. value];
    }

    /// <summary>The first slot's material.</summary>
    public Material Material
    {
        get => materials[0];
        set => materials[0] = value;
    }

    /// <summary>The first slot's material, replaced by a copy on first use so that changing it affects no other view.</summary>
    public Material OwnMaterial => own == Material ? own : Material = own = Material.Copy();

    /// <summary>The box around the mesh in the world.</summary>
    public Bounds Bounds => Mesh is null ? new Bounds(Position, Position) : Mesh.Bounds.Transformed(Owner.Matrix);

    /// <summary>How far along a ray it first meets one of the drawn triangles, if it does.</summary>
    public float? Entry(Vector3 origin, Vector3 direction)
    {
        if (Mesh is null || Bounds.Entry(origin, direction) is null || !Matrix4x4.Invert(Owner.Matrix, out var toLocal))
        {
            return null;
        }

        // A ray moved, turned and scaled keeps its distances along itself, so the crossing in the mesh's own space is the one in the world.
        var (from, toward) = (Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal));
        var geometry = Mesh.Geometry;
        float? nearest = null;
        foreach (var slot in geometry.Slots)
        {
            for (var i = 0; i + 2 < slot.Length; i += 3)
            {
                if (Maths.Crossing(from, toward, geometry.Vertices[slot[i]].Position, geometry.Vertices[slot[i + 1]].Position, geometry.Vertices[slot[i + 2]].Position) is var (along, _, _)
                    && !(nearest <= along))
                {
                    nearest = along;
                }
            }
        }

        return nearest;
    }

    public Material MaterialOf(int slot) => materials[Math.Min(slot, materials.Length - 1)];

    public void SetMaterial(int slot, Material material)
    {
        while (materials.Length <= slot)
        {
            materials = [.. materials, materials[^1]];
        }

        materials[slot] = material;
    }

    /// <summary>Puts one material in every slot.</summary>
    public void FillMaterials(Material material) => Array.Fill(materials, material);
}
