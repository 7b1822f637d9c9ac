using System.Runtime.CompilerServices;

namespace LastLift.Engine;

/// <summary>The cheap first test of every overlap and ray.</summary>
internal static class BoundsTests
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Touches(this in Bounds box, in Bounds other) =>
        !Vector3.GreaterThanAny(box.Min, other.Max) && !Vector3.GreaterThanAny(other.Min, box.Max);

    public static Bounds Grown(this in Bounds box, float margin) =>
        new(box.Min - new Vector3(margin), box.Max + new Vector3(margin));

    /// <summary>How far along a ray the box begins: 0 from inside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Entry(
        this in Bounds box, Vector3 origin, Vector3 inverseDirection, float length, out float distance)
    {
        var toMin = (box.Min - origin) * inverseDirection;
        var toMax = (box.Max - origin) * inverseDirection;
        var near = Vector3.MinNative(toMin, toMax);
        var far = Vector3.MaxNative(toMin, toMax);
        distance = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return distance <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
    }

    /// <summary>One over a direction, kept finite so that a ray along a face gives no NaN.</summary>
    public static Vector3 Inverse(Vector3 direction) =>
        Vector3.Clamp(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));
}
