namespace Tollbridge.Game;

/// <summary>
/// Walking into the wall just beside a doorway slides the body along the wall into the doorway. Whoever heads for a doorway at a
/// slant, or misjudges it by a step, would otherwise stand nose to the wall beside it, and a wall at arm's length fills the screen
/// with one colour. A body that comes within a stride of the wall is already led toward the doorway, a little inside its posts, so
/// that it passes through without coming nose to the wall or to the post: whoever heads from inside for where the trail bends away
/// outside cuts the corner, and the wall beside the doorway would fill the view on the way. Only a body near the doorway is steered,
/// so nobody who walks anywhere else feels it, and only when it heads at the wall or toward the doorway: whoever walks into the wall
/// well away from the doorway means to go along it.
/// </summary>
public static class DoorwayFunnel
{
    /// <summary>How far beside the post a body that walks into the wall is still taken to mean the doorway.</summary>
    private const float Reach = 1;

    /// <summary>
    /// A pushed-open leaf of barn doors is half as wide as its doorway and stands outside, just beyond the post, so there the reach takes
    /// in that much and a step besides: whoever walks into a leaf, or into the wall a step past its free end, means the doorway beside
    /// it, and would otherwise stand nose to its boards or to the wall.
    /// </summary>
    private const float PastAWidestLeaf = 1;

    /// <summary>How far out from the wall a body may step to get round what stands against it on the way to the doorway: a leaf and more.</summary>
    private const float RoundReach = 0.8f;

    /// <summary>Walking along the wall, not into it, is left alone: the body must head at most this far off straight at the wall.</summary>
    private const float WidestSlant = 70;

    /// <summary>The most that a body may head away from the doorway and still be taken to have missed it rather than to pass it by.</summary>
    private const float MostAway = 30;

    /// <summary>
    /// A body inside that heads into the wall this close beside the post, a long stride past the doorway's edge, is cutting the corner
    /// to go out, for where the way bends beyond it, and not walking along the wall, whichever way it slants. Outside, whoever walks
    /// along the front of a building means to go round it.
    /// </summary>
    private const float AtThePost = 1.2f;

    /// <summary>How far beside the post a body stuck in a corner of the wall is still steered into the doorway.</summary>
    private const float CornerReach = 2.5f;

    /// <summary>The gap to the wall's face within which a body that is held back counts as held by the wall, or by what stands against it.</summary>
    private const float Touching = 0.35f;

    /// <summary>The gap to the wall's face within which a body that heads at the wall beside the doorway is led into the doorway.</summary>
    private const float Ahead = 1.5f;

    /// <summary>How far inside its posts the body is led through the doorway, where the doorway is wide enough.</summary>
    private const float InsideThePosts = 0.6f;

    private static readonly List<Room> rooms = [];

    /// <summary>The way to walk instead of <paramref name="wanted"/>, at the same speed.</summary>
    /// <param name="moving">How the body moved last: a wall, or a leaf of barn doors before it, has taken out whatever went into it.</param>
    /// <param name="isStuck">The body has been held still for a moment, however it pressed on.</param>
    public static Vector3 Steer(Vector3 feet, Vector3 wanted, Vector3 moving, bool isStuck, CharacterMotor motor)
    {
        var radius = motor.Radius;
        var speed = wanted.Flat.Length();
        if (speed < 1e-3f)
        {
            return wanted;
        }

        foreach (var room in Scene.All(rooms))
        {
            foreach (var opening in room.Openings)
            {
                if (opening.Min.Y > 0.05f || opening.Size.Y < 1.5f)
                {
                    continue;
                }

                // In the room's own space: the doorway runs along one axis and the wall's thickness lies along the other.
                var alongX = opening.Size.X > opening.Size.Z;
                var at = room.Owner.ToLocal(feet) - opening.Center;
                var way = room.Owner.Rotation.Inverted * wanted.Flat;
                var movingWay = room.Owner.Rotation.Inverted * moving.Flat;
                var (along, out_, into, aside) = alongX ? (at.X, at.Z, way.Z, way.X) : (at.Z, at.X, way.X, way.Z);
                var (half, face) = alongX ? (opening.Size.X / 2, opening.Size.Z / 2) : (opening.Size.Z / 2, opening.Size.X / 2);
                var gap = MathF.Abs(out_) - face - radius;
                var toward = -MathF.Sign(out_) * into;
                var isHeld = -MathF.Sign(out_) * (alongX ? movingWay.Z : movingWay.X) < 0.1f * toward;
                var clear = half - radius - 0.05f;
                var isTouching = gap <= Touching && isHeld;
                if (MathF.Abs(out_) < face || gap > Ahead || toward < speed * MathF.Cos(WidestSlant * Maths.ToRadians))
                {
                    continue;
                }

                // A body still a stride off is judged by where it would come to the wall.
                if (!isTouching)
                {
                    along += aside * MathF.Max(0, gap) / toward;
                }

                // A body that something by the wall, such as a flower bed, has held still for a moment is stuck in a corner: whichever way
                // it heads, the doorway is its one way out, and once on its way there it goes on. Whoever only walks along the wall into the
                // bed stands there at first, as he would expect.
                var beside = MathF.Abs(along) - clear;
                var isOutside = MathF.Sign(out_) == MathF.Sign(alongX ? opening.Center.Z : opening.Center.X);
                var reach = isOutside ? MathF.Max(Reach, half + PastAWidestLeaf) : Reach;
                var isCornered = isStuck || MathF.Sign(along) * (alongX ? movingWay.X : movingWay.Z) < -0.1f * speed;
                var isMeant = isCornered
                    ? beside <= MathF.Max(CornerReach, radius + 0.05f + reach)
                    : (!isOutside && beside <= radius + AtThePost) || (beside <= radius + 0.05f + reach && MathF.Sign(along) * aside <= speed * MathF.Sin(MostAway * Maths.ToRadians));
                if (beside <= 0 || !isMeant)
                {
                    continue;
                }

                // The free end of an open leaf stands out from the wall between a body a step past it and the doorway: the body steps out
                // from the wall and on, round the end, and then slides along the leaf's boards as along the wall.
                var sideways = room.Owner.Rotation * (alongX ? new Vector3(-MathF.Sign(along), 0, 0) : new Vector3(0, 0, -MathF.Sign(along)));
                var outward = room.Owner.Rotation * (alongX ? new Vector3(0, 0, MathF.Sign(out_)) : new Vector3(MathF.Sign(out_), 0, 0));
                if (isTouching && motor.Sidestep(sideways, sideways, 0.1f).Free == 0 && motor.Sidestep(outward, sideways, RoundReach).Opens is not null)
                {
                    return ((outward + sideways).Normalized * speed).WithY(wanted.Y);
                }

                if (isTouching)
                {
                    return (sideways * speed).WithY(wanted.Y);
                }

                // Still a stride off: into the doorway's mouth, inside its post, as the trail passes it, before the wall comes to arm's length.
                var mouth = MathF.Sign(along) * MathF.Max(0, clear - MathF.Min(InsideThePosts, clear / 2));
                var toMouth = room.Owner.Rotation * (alongX ? new Vector3(mouth - at.X, 0, -out_) : new Vector3(-out_, 0, mouth - at.Z));
                return (toMouth.Normalized * speed).WithY(wanted.Y);
            }
        }

        return wanted;
    }
}
