using System.Runtime.CompilerServices;

namespace LastLift.Desktop;

/// <summary>The part of the world that a projection takes in.</summary>
internal readonly struct Frustum
{
    private readonly Planes _planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            _planes[axis * 2] = columns.W + columns[axis];
            _planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only for a box that surely lies outside.</summary>
    public bool Meets(in Bounds box)
    {
        var centre = new Vector4(box.Centre, 1);
        var half = new Vector4(box.Size / 2, 0);
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
