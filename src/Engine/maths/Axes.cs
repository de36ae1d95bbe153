namespace Tollbridge.Engine;

/// <summary>The world's axes: Y is up, +Z forward and +X to the right of that. A positive turn about X pitches down.</summary>
public static class Axes
{
    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;

        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector3 Normalized => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);
    }

    extension(Quaternion q)
    {
        /// <summary>Turns about Z, then X, then Y, in degrees.</summary>
        public static Quaternion FromAngles(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion FromAngles(Vector3 degrees) => Quaternion.FromAngles(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians).Normalized;

        /// <summary>The rotation that looks along <paramref name="direction"/> without rolling.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat.Length()), 0);

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>A usable rotation: the all-zero one of a fresh record counts as no turn.</summary>
        public Quaternion Normalized => q.LengthSquared() > 1e-12f ? Quaternion.Normalize(q) : Quaternion.Identity;

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The angles that <c>FromAngles</c> takes, each from 0 to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                Vector3 forward = q * Vector3.UnitZ, right = q * Vector3.UnitX, up = q * Vector3.UnitY;
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                return level < 1e-4f
                    ? new(Wrap(pitch), Wrap(MathF.Atan2(-right.Z, right.X)), 0)
                    : new(Wrap(pitch), Wrap(MathF.Atan2(forward.X, forward.Z)), Wrap(MathF.Atan2(right.Y, up.Y)));
            }
        }
    }

    static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.ToDegrees, 360);
}
