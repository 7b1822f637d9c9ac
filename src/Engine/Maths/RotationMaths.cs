namespace LastLift.Engine;

/// <summary>Rotations in degrees. Angles apply z, then x, then y; in <c>a * b</c>, b applies first.</summary>
public static class RotationMaths
{
    extension(Quaternion rotation)
    {
        /// <summary>Degrees about x, y and z, each from 0 to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll are the same turn; yaw takes all of it.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromAngles(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.Up);

        /// <summary>Turns z to a direction, with y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Between(Vector3.Forward, z);

            var axes = Matrix4x4.Identity;
            axes.X = new Vector4(x, 0);
            axes.Y = new Vector4(Vector3.Cross(z, x), 0);
            axes.Z = new Vector4(z, 0);
            return Quaternion.CreateFromRotationMatrix(axes);
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            if (cosine > -0.99999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

            return About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Forward), 180);
        }

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, other)))) * Scalar.ToDegrees;

        /// <summary>Along the shortest arc, stopping at both ends.</summary>
        public Quaternion Mix(Quaternion target, float share) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Scalar.Saturate(share)));

        public Quaternion Approach(Quaternion target, float mostDegrees)
        {
            var angle = rotation.AngleTo(target);
            return angle <= mostDegrees ? target : rotation.Mix(target, mostDegrees / angle);
        }
    }

    private static float Degrees(float radians) => (radians * Scalar.ToDegrees + 360) % 360;
}
