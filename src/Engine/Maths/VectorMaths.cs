namespace LastLift.Engine;

/// <summary>Directions and the vector operations that the standard library lacks.</summary>
public static class VectorMaths
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>With the height taken out.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>A straight step towards a target that never overshoots it.</summary>
        public Vector3 Approach(Vector3 target, float most)
        {
            var distance = Vector3.Distance(vector, target);
            return distance <= most || distance == 0 ? target : vector + (target - vector) * (most / distance);
        }

        /// <summary>Stops at both ends; <c>Vector3.Lerp</c> goes beyond them.</summary>
        public Vector3 Mix(Vector3 target, float share) => Vector3.Lerp(vector, target, Scalar.Saturate(share));

        public Vector3 LimitedTo(float length) => Vector3.Zero.Approach(vector, length);

        /// <summary>In degrees, from 0 to 180.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Scalar.ToDegrees;

        /// <summary>Axis by axis; an axis divided by 0 gives 0, because a scale of 0 is legal.</summary>
        public Vector3 DividedBy(Vector3 scale) => new(
            scale.X == 0 ? 0 : vector.X / scale.X,
            scale.Y == 0 ? 0 : vector.Y / scale.Y,
            scale.Z == 0 ? 0 : vector.Z / scale.Z);
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }
}
