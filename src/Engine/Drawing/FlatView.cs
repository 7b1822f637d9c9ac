namespace LastLift.Engine;

/// <summary>Something flat and unlit in the world, in its node's x-y plane and read by looking along its z.</summary>
public abstract class FlatView : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Drawn square to the camera, whichever way the node is turned.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Drawn through whatever stands in front of it.</summary>
    public bool OnTop { get; set; }

    /// <summary>A higher order is drawn over a lower one; within an order, the nearer over the farther.</summary>
    public int Order { get; set; }
}
