using System.Runtime.InteropServices;

namespace Tollbridge.Desktop;

/// <summary>Where something is: in the room with this index, out of doors, or through a wall.</summary>
readonly record struct Place(int Room)
{
    public static readonly Place Outdoors = new(-1), Straddling = new(-2);

    public bool Indoors => Room >= 0;
}

/// <summary>What the camera can see in this frame, given that rooms are seen into and out of only through their openings.</summary>
sealed class Sight
{
    /// <summary>Trim may reach this far into a wall and still count as inside.</summary>
    const float WallMargin = 0.4f;

    /// <summary>Deep enough for the hills and the clouds.</summary>
    const float Horizon = 1500;

    public const ulong AnyBlocker = ulong.MaxValue;

    readonly List<(Bounds Box, Frustum? Through)> rooms = [];
    /// <summary>
    /// What the edge smoother blurs across, in pixels: a covered pixel this near the rim of what covers it may still be seen in its
    /// neighbours.
    /// </summary>
    const float CoverMargin = 4;

    readonly List<Blocker> blockers = [];
    readonly List<Area> covers = [];
    Frustum whole;
    Frustum? outdoors;
    Place home;

    public Camera Camera { get; private set; } = null!;

    public Vector3 Eye { get; private set; }

    /// <summary>World to clip space.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The pixels that a metre spans, one metre ahead.</summary>
    public float FocalPixels { get; private set; }

    /// <summary>Changes when a room comes, goes or moves.</summary>
    public int Layout { get; private set; }

    /// <param name="covered">Rectangles of the screen, in pixels, that will be painted over; what lies behind one is not seen.</param>
    public void Begin(Camera camera, List<Room> all, IReadOnlyList<Area> covered)
    {
        (Camera, Eye) = (camera, camera.Position);
        Vector2 spread = camera.Spread;
        float near = camera.NearClip;
        FocalPixels = Screen.Size.Y / 2 / spread.Y;
        Projection = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(camera.Rotation.Inverted) * new Matrix4x4(
            1 / spread.X, 0, 0, 0,
            0, 1 / spread.Y, 0, 0,
            0, 0, (Horizon + near) / (Horizon - near), 1,
            0, 0, -2 * Horizon * near / (Horizon - near), 0);
        outdoors = whole = new Frustum(camera);
        home = Place.Outdoors;
        rooms.Clear();
        blockers.Clear();
        covers.Clear();
        foreach (Area cover in covered)
        {
            if (cover.Grown(-CoverMargin) is { IsEmpty: false } inside)
            {
                covers.Add(inside);
            }
        }

        Layout = 0;

        // Scenery remembers its room by number, so the order must not depend on when a room was switched on.
        all.Sort(static (a, b) => (a.Position.X, a.Position.Z).CompareTo((b.Position.X, b.Position.Z)));
        foreach (Room room in all)
        {
            Add(room);
        }
    }

    void Add(Room room)
    {
        Bounds box = Bounds.Around(Vector3.Up * room.Size.Y / 2, room.Size).Transformed(room.Owner.Matrix);
        bool inside = box.Contains(Eye);
        Frustum? through = room.Openings.Count == 0 ? whole : ThroughOpenings(room, inside);
        if (inside)
        {
            (home, outdoors) = (new Place(rooms.Count), through);
        }
        else if (room.WallHeight > 0 && whole.Sees(box))
        {
            // With a single opening there is no looking in at one side and out at another.
            var walls = new Bounds(box.Min.WithY(box.Min.Y - 1) - Eye, box.Max.WithY(box.Min.Y + room.WallHeight) - Eye);
            blockers.Add(new Blocker(new Place(rooms.Count), walls, room.Openings.Count > 1 ? through : null, FootprintOf(walls)));
        }

        rooms.Add((box, through));
        Layout = HashCode.Combine(Layout, box);
    }

    public Place PlaceOf(in Bounds bounds)
    {
        for (int i = 0; i < rooms.Count; i++)
        {
            Bounds box = rooms[i].Box;
            if (box.Contains(bounds.Center.WithY(MathF.Max(bounds.Center.Y, box.Min.Y)))
                && box.Grown(WallMargin).Including(bounds) == box.Grown(WallMargin))
            {
                return new Place(i);
            }

            if (box.Overlaps(bounds) && bounds.Max.Y > box.Min.Y + 0.02f)
            {
                return Place.Straddling;
            }
        }

        return Place.Outdoors;
    }

    public bool Sees(in Bounds bounds, Place place) => Sees(bounds, place, AnyBlocker);

    /// <summary>
    /// The buildings that may hide some part of an area, as bits of a mask. Each of the others lies beyond it, or off to one side
    /// of it, for all of the area, so what lies in the area may be asked about with this mask instead of all of them.
    /// </summary>
    public ulong BlockersOf(in Bounds area)
    {
        ulong mask = 0;
        float farthest = Vector3.Max(Vector3.Abs(area.Min - Eye), Vector3.Abs(area.Max - Eye)).Length();
        for (int i = 0; i < blockers.Count; i++)
        {
            Blocker blocker = blockers[i];
            if (farthest > blocker.Nearest && blocker.Footprint?.Sees(area) != false)
            {
                mask |= BitOf(i);
            }
        }

        return mask;
    }

    /// <param name="blockers">From <see cref="BlockersOf"/>, for an area that holds the bounds.</param>
    public bool Sees(in Bounds bounds, Place place, ulong blockers)
    {
        if (!whole.Sees(bounds))
        {
            return false;
        }

        if (home.Indoors && (place == home || (place == Place.Straddling && rooms[home.Room].Box.Overlaps(bounds))))
        {
            return !IsCovered(bounds);
        }

        return outdoors?.Sees(bounds) == true && (!place.Indoors || rooms[place.Room].Through?.Sees(bounds) == true)
            && !IsBlocked(bounds, place, blockers) && !IsCovered(bounds);
    }

    /// <summary>Whether it lies inside the view, whatever walls stand in the way.</summary>
    public bool Frames(in Bounds bounds) => whole.Sees(bounds);

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Eye, bounds.ClosestPoint(Eye));

    /// <summary>Whether the box lies, on the screen, wholly within a rectangle that will be painted over.</summary>
    bool IsCovered(in Bounds bounds)
    {
        if (covers.Count == 0)
        {
            return false;
        }

        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        for (int bits = 0; bits < 8; bits++)
        {
            Vector4 clip = Vector4.Transform(new Vector4(CornerOf(bounds, bits), 1), Projection);
            if (clip.W < Camera.NearClip)
            {
                return false;
            }

            Vector2 pixel = new Vector2(1 + clip.X / clip.W, 1 - clip.Y / clip.W) * Screen.Size / 2;
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }

        foreach (Area cover in covers)
        {
            if (Vector2.GreaterThanOrEqualAll(low, cover.Min) && Vector2.LessThanOrEqualAll(high, cover.Max))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Past the bits of a mask, every building is asked.</summary>
    static ulong BitOf(int blocker) => blocker < 64 ? 1UL << blocker : AnyBlocker;

    bool IsBlocked(in Bounds bounds, Place place, ulong mask)
    {
        var fromEye = new Bounds(bounds.Min - Eye, bounds.Max - Eye);
        ReadOnlySpan<Blocker> all = CollectionsMarshal.AsSpan(blockers);
        for (int i = 0; i < all.Length; i++)
        {
            ref readonly Blocker blocker = ref all[i];
            if ((mask & BitOf(i)) != 0 && blocker.Room != place && blocker.Hides(fromEye) && blocker.Gap?.Sees(bounds) != true)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The view through the rectangle of the screen that holds a box measured from the eye; null if it reaches behind.</summary>
    Frustum? FootprintOf(in Bounds box)
    {
        Quaternion toView = Camera.Rotation.Inverted;
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        for (int bits = 0; bits < 8; bits++)
        {
            Vector3 corner = Vector3.Transform(CornerOf(box, bits), toView);
            if (corner.Z < 0.01f)
            {
                return null;
            }

            Vector2 slope = new Vector2(corner.X, corner.Y) / corner.Z;
            (low, high) = (Vector2.Min(low, slope), Vector2.Max(high, slope));
        }

        return new Frustum(Camera, low, high);
    }

    /// <summary>The view through the one rectangle of the screen that holds all of a room's openings; null when none shows.</summary>
    Frustum? ThroughOpenings(Room room, bool inside)
    {
        const float Near = 0.01f;
        Matrix4x4 toView = room.Owner.Matrix * Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Camera.Rotation.Inverted);
        Vector3 eye = room.Owner.ToLocal(Eye);
        Vector2 spread = Camera.Spread, min = spread, max = -spread;
        foreach (Bounds opening in room.Openings)
        {
            int across = opening.Size.X < opening.Size.Z ? 0 : 2;
            if (!inside && (eye[across] - opening.Center[across]) * MathF.Sign(opening.Center[across]) < -WallMargin)
            {
                continue;
            }

            Vector3 Corner(int bits) => Vector3.Transform(CornerOf(opening, bits), toView);
            Vector2 low = new(float.MaxValue), high = new(float.MinValue);
            for (int edge = 0; edge < 24; edge++)
            {
                // A corner behind the camera is replaced by the points at which its edges come round to the front.
                Vector3 corner = Corner(edge / 3), other = Corner(edge / 3 ^ 1 << edge % 3);
                if (corner.Z >= Near || other.Z >= Near)
                {
                    corner = corner.Z >= Near ? corner : Vector3.Lerp(corner, other, (Near - corner.Z) / (other.Z - corner.Z));
                    Vector2 slope = new Vector2(corner.X, corner.Y) / MathF.Max(Near, corner.Z);
                    (low, high) = (Vector2.Min(low, slope), Vector2.Max(high, slope));
                }
            }

            if (opening.Grown(WallMargin).Contains(eye))
            {
                return whole;
            }

            if (Vector2.LessThanAll(low, spread) && Vector2.GreaterThanAll(high, -spread))
            {
                (min, max) = (Vector2.Min(min, low), Vector2.Max(max, high));
            }
        }

        return min.X < max.X ? new Frustum(Camera, Vector2.Max(min, -spread), Vector2.Min(max, spread)) : null;
    }

    static Vector3 CornerOf(in Bounds box, int bits) => box.Min + box.Size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2);

    /// <summary>A building seen from outside, as a box measured from the eye.</summary>
    readonly record struct Blocker(Place Room, Bounds Walls, Frustum? Gap, Frustum? Footprint)
    {
        /// <summary>A line of sight comes out of the walls no nearer than this, so nothing nearer is hidden.</summary>
        public float Nearest { get; } = Vector3.Clamp(Vector3.Zero, Walls.Min, Walls.Max).Length();

        /// <summary>Whether the line of sight to each corner has gone in through the walls and come out again.</summary>
        public bool Hides(in Bounds box)
        {
            for (int corner = 0; corner < 8; corner++)
            {
                Vector3 ray = CornerOf(box, corner), a = Walls.Min / ray, b = Walls.Max / ray, near = Vector3.Min(a, b), far = Vector3.Max(a, b);
                float enters = MathF.Max(near.X, MathF.Max(near.Y, near.Z)), leaves = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
                if (!(enters > 0 && enters < leaves && leaves < 1))
                {
                    return false;
                }
            }

            return !Walls.Overlaps(box);
        }
    }
}
