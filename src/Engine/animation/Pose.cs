namespace Tollbridge.Engine;

/// <summary>
/// What a <see cref="Motion"/> writes to: offsets from the rest pose of the parts below an animator, found by name ("" is the
/// animator's own object). Offsets add up; a part that a state leaves alone goes back to rest; a missing part is passed over.
/// </summary>
public sealed class Pose
{
    readonly Dictionary<string, Joint?> byName = [];
    readonly List<Joint> joints = [];

    internal Pose(Animator animator) => Animator = animator;

    public Animator Animator { get; }

    /// <summary>How much the running state counts, from 0 to 1, while it fades in or out.</summary>
    public float Weight { get; internal set; }

    /// <summary>For whatever is not a move, a turn or a scale.</summary>
    public SceneObject? Part(string name) => JointOf(name)?.Part;

    public void Turn(string part, float x = 0, float y = 0, float z = 0) => JointOf(part)?.Angles += new Vector3(x, y, z) * Weight;

    public void Move(string part, float x = 0, float y = 0, float z = 0) => JointOf(part)?.Offset += new Vector3(x, y, z) * Weight;

    public void Scale(string part, Vector3 factor) => JointOf(part)?.Growth += (factor - Vector3.One) * Weight;

    internal void Apply()
    {
        foreach (var joint in joints)
        {
            joint.Apply();
        }
    }

    Joint? JointOf(string name) => byName.TryGetValue(name, out var joint) ? joint : byName[name] = NewJoint(name);

    Joint? NewJoint(string name)
    {
        if ((name == "" ? Animator.Owner : Animator.Owner.Tree().FirstOrDefault(o => o.Name == name)) is not { } part)
        {
            return null;
        }

        joints.Add(new(part));
        return joints[^1];
    }

    sealed class Joint(SceneObject part)
    {
        public readonly SceneObject Part = part;
        public Vector3 Offset, Angles, Growth;

        readonly Vector3 restPosition = part.LocalPosition, restScale = part.LocalScale;
        readonly Quaternion restRotation = part.LocalRotation;
        Vector3 shownOffset, shownAngles, shownGrowth;

        // Only what changed is written, which leaves the rest of the part's pose to the rules.
        public void Apply()
        {
            if (Offset != shownOffset)
            {
                Part.LocalPosition = restPosition + Offset;
            }

            if (Angles != shownAngles)
            {
                Part.LocalRotation = restRotation * Quaternion.FromAngles(Angles);
            }

            if (Growth != shownGrowth)
            {
                Part.LocalScale = restScale * (Vector3.One + Growth);
            }

            (shownOffset, shownAngles, shownGrowth) = (Offset, Angles, Growth);
            Offset = Angles = Growth = default;
        }
    }
}
