using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tollbridge.Engine;

/// <summary>
/// Left to the solver, bodies made inside each other shoot up like a fountain. Such a pair gets no contact until it is apart, and
/// slides apart along the ground at a walk instead.
/// </summary>
sealed class Disentangler : INarrowPhaseFilter
{
    const float Entangled = 0.15f, Apart = 0.01f, PartingSpeed = 1.5f, GoldenAngle = 137.5f;

    readonly Dictionary<RigidBody, Vector3> nudges = [];
    HashSet<(RigidBody, RigidBody)> before = [], now = [];
    int turns;

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = (shapeA.RigidBody!, shapeB.RigidBody!);
        if (a.MotionType != MotionType.Dynamic || b.MotionType != MotionType.Dynamic)
            return true;
        if (penetration < (before.Contains((a, b)) || before.Contains((b, a)) ? Apart : Entangled))
            return true;

        now.Add((a, b));
        var away = ((Vector3)(b.Position - a.Position)).Flat;
        away = away.Length() > 0.02f ? away.Normalized : Quaternion.FromAngles(0, GoldenAngle * turns++, 0) * Vector3.Forward;
        nudges[a] = nudges.GetValueOrDefault(a) - away;
        nudges[b] = nudges.GetValueOrDefault(b) + away;
        return false;
    }

    public void AfterStep()
    {
        foreach (var (body, nudge) in nudges)
            body.Velocity = (Maths.MoveTowards(default, nudge, 1) * PartingSpeed).WithY(MathF.Min(body.Velocity.Y, 0));
        nudges.Clear();
        (before, now) = (now, before);
        now.Clear();
    }
}
