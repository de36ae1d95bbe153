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
    readonly List<(RigidBody A, RigidBody B, Vector3 Away)> parting = [];
    HashSet<(RigidBody, RigidBody)> before = [], now = [];
    int turns;

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = (shapeA.RigidBody!, shapeB.RigidBody!);
        if (a.MotionType != MotionType.Dynamic || b.MotionType != MotionType.Dynamic)
        {
            return true;
        }

        if (a.RigidBodyId > b.RigidBodyId)
        {
            (a, b) = (b, a);
        }

        if (penetration < (before.Contains((a, b)) ? Apart : Entangled))
        {
            return true;
        }

        if (now.Add((a, b)))
        {
            parting.Add((a, b, ((Vector3)(b.Position - a.Position)).Flat));
        }

        return false;
    }

    public void AfterStep()
    {
        // The pairs come in an order of the simulation's own that differs from run to run, so they are sorted before they are
        // summed: the same game then parts its bodies the same way every time.
        parting.Sort(static (x, y) => (x.A.RigidBodyId, x.B.RigidBodyId).CompareTo((y.A.RigidBodyId, y.B.RigidBodyId)));
        foreach (var (a, b, apart) in parting)
        {
            var away = apart.Length() > 0.02f ? apart.Normalized : Quaternion.FromAngles(0, GoldenAngle * turns++, 0) * Vector3.Forward;
            nudges[a] = nudges.GetValueOrDefault(a) - away;
            nudges[b] = nudges.GetValueOrDefault(b) + away;
        }
        foreach (var (body, nudge) in nudges)
        {
            body.Velocity = (Maths.Approach(default, nudge, 1) * PartingSpeed).WithY(MathF.Min(body.Velocity.Y, 0));
        }

        nudges.Clear();
        parting.Clear();
        (before, now) = (now, before);
        now.Clear();
    }
}
