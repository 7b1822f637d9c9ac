namespace LastLift.Engine;

// Space is left-handed: x right, y up, z forward. World values are worked out when they are asked for.
public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private bool _moved = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocalPose(value, _localRotation);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocalPose(_localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;

            _localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Degrees about x, y and z.</summary>
    public Vector3 LocalAngles
    {
        get => _localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return _rotation;
        }
        set => LocalRotation =
            Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The scales down the tree multiplied; exact unless an unevenly scaled parent is turned.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : _localScale * Parent.WorldScale;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Settle();
            return ref _matrix;
        }
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Right => Rotation * Vector3.Right;

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (_localPosition == position && _localRotation == rotation)
            return;

        _localPosition = position;
        _localRotation = rotation;
        MarkMoved();
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Points the forward axis at a world point; a point on the node itself changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (direction.LengthSquared() > 1e-10f)
            Rotation = Quaternion.Facing(direction);
    }

    /// <summary>Turns by degrees about the node's own axes.</summary>
    public void Turn(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.FromAngles(angles));

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 ToLocalPoint(Vector3 world)
    {
        var inParent = Parent?.ToLocalPoint(world) ?? world;
        return (Quaternion.Conjugate(_localRotation) * (inParent - _localPosition)).DividedBy(_localScale);
    }

    // Whatever lies under a moved node is marked already, so the walk can stop there.
    private void MarkMoved()
    {
        if (_moved)
            return;

        _moved = true;
        Disturbed?.Invoke();
        foreach (var child in _children)
            child.MarkMoved();
    }

    private void Settle()
    {
        if (!_moved)
            return;

        _matrix = Matrix4x4.Compose(_localPosition, _localRotation, _localScale);
        _rotation = _localRotation;
        if (Parent is not null)
        {
            _matrix *= Parent.Matrix;
            _rotation = Parent._rotation * _localRotation;
        }

        _moved = false;
    }
}
