namespace Tollbridge.Engine;

/// <summary>A box of indoors: what is in it is lit by lamps, so the roof's shadow does not darken it.</summary>
public sealed class Room : Drawable
{
    /// <summary>Width, height and depth. The object stands in the middle of the floor.</summary>
    public Vector3 Size = new(10, 4, 10);

    /// <summary>How high the walls are solid, but for the openings. What they hide from a viewer outside is not drawn.</summary>
    public float WallHeight;

    /// <summary>
    /// The doors and windows that can be seen through, in the object's space. When there are any, whatever lies on the
    /// other side of the walls is drawn only where it shows through one.
    /// </summary>
    public List<Bounds> Openings = [];
}
