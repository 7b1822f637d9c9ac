namespace LastLift.Engine;

public partial class Node
{
    /// <summary>Raised when the world pose or the layer changes after the pose was last read.</summary>
    internal event Action? Disturbed;

    internal Body? OwnBody { get; set; }
    internal Body? NearestBody => OwnBody ?? Parent?.NearestBody;
    internal int Depth => Parent is null ? 0 : Parent.Depth + 1;

    /// <summary>Has the colliders on and under this node looked at afresh.</summary>
    internal void Disturb() => MarkMoved();
}
