namespace Hexbury.Platform.Maths;

/// <summary>Directions and rotations in the game's space: x right, y up, z forward; degrees, applied z, x, y.</summary>
public static class Space
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Numbers.ToRadians, pitch * Numbers.ToRadians, roll * Numbers.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Numbers.ToRadians);

    /// <summary>The rotation whose forward is <paramref name="direction"/>; no rotation for a zero direction.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3? up = null)
    {
        var z = direction.Unit;
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Vector3.Cross(up ?? Up, z).Unit;
        if (x == Vector3.Zero) return Between(Forward, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit, to.Unit);
        var dot = Vector3.Dot(from, to);
        if (dot < -0.99999f) return Around(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Up : Right), 180);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));
    }

    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(a.Unit, b.Unit), -1, 1)) * Numbers.ToDegrees;

    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Numbers.ToDegrees;

    public static Quaternion TurnToward(Quaternion from, Quaternion to, float degrees)
    {
        var angle = Angle(from, to);
        return angle <= degrees || angle == 0 ? to : Numbers.Mix(from, to, degrees / angle);
    }

    extension(Vector3 vector)
    {
        /// <summary>The vector at length 1, or zero when it has no direction.</summary>
        public Vector3 Unit => vector.Length() is > 0.00001f and var length ? vector / length : Vector3.Zero;

        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The yaw that faces along this direction.</summary>
        public float Heading => MathF.Atan2(vector.X, vector.Z) * Numbers.ToDegrees;

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);
    }

    extension(Quaternion rotation)
    {
        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var (yaw, roll) = level > 0.0005f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Degrees(MathF.Atan2(-m.M32, level)), Degrees(yaw), Degrees(roll));
            }
        }
    }

    // Rounding noise just below zero would otherwise read back as almost 360.
    static float Degrees(float radians) => MathF.Abs(radians) < 0.000002f ? 0 : Numbers.Wrap(radians * Numbers.ToDegrees, 360);
}
