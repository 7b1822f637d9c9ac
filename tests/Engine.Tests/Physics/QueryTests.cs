/*
 * Casts rays, sweeps balls and searches spheres, and checks the answers against distances worked
 * out from the shapes. The world is not advanced between moving or switching a collider and
 * asking, so a query has to see such changes by itself.
 */
namespace LastLift.Engine.Tests;

public class QueryTests
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("cylinder")]
    [InlineData("hull")]
    public void Queries_meet_the_surface_of_a_scaled_shape_as_soon_as_it_has_moved(string shape)
    {
        using var world = new TestWorld();
        var collider = Things.Spawn(OfUnitRadius(shape), Vector3.Right * 50);
        Assert.False(Physics.Raycast(Ahead, 1000, LayerSet.All, out _));

        collider.Node.Position = Vector3.Forward * 500;
        collider.Node.LocalScale = new Vector3(3);

        Assert.True(Physics.Raycast(Ahead, 1000, LayerSet.All, out var hit));
        // Radius 1 scaled by 3 at Z 500 puts the near surface at 497. A ball of radius 2 stops 2
        // sooner, at 495, and from there a search of 2.1 reaches the surface while one of 1.9
        // falls short.
        Assert.Equal(497, hit.Distance, 0.05);
        Assert.True(hit.Normal.AngleTo(Vector3.Back) < 3);
        Assert.True(Physics.SweepBall(Ahead, 2, 1000, LayerSet.All, out var swept));
        Assert.Equal(495, swept.Distance, 0.05);
        Assert.Single(Physics.FindWithin(Vector3.Forward * 495, 2.1f, LayerSet.All));
        Assert.Empty(Physics.FindWithin(Vector3.Forward * 495, 1.9f, LayerSet.All));
        // This ray starts inside the shape, which does not count as a hit.
        Assert.False(Physics.Raycast(new Ray(collider.Node.Position, Vector3.Up), 1000, LayerSet.All, out _));
    }

    [Fact]
    public void A_ray_takes_the_nearest_live_collider_of_its_layers_triggers_included()
    {
        using var world = new TestWorld();
        var far = Things.Spawn(new BoxCollider(), Vector3.Forward * 30);
        var trigger = Things.Spawn(new BoxCollider { IsTrigger = true }, Vector3.Forward * 20);
        Things.Spawn(new BoxCollider(), Vector3.Forward * 10).Enabled = false;
        Things.Spawn(new BoxCollider(), Vector3.Forward * 5).Node.Layer = 3;

        Physics.Raycast(Ahead, 100, LayerSet.Of(0), out var nearest);
        trigger.Enabled = false;
        Physics.Raycast(Ahead, 100, LayerSet.Of(0), out var behindIt);
        trigger.Enabled = true;

        Assert.Same(trigger, nearest.Collider);
        Assert.Same(far, behindIt.Collider);
        // The trigger is on again, but its near face is at 19.5, just beyond the range of 19.
        Assert.False(Physics.Raycast(Ahead, 19, LayerSet.Of(0), out _));
    }

    /// <summary>
    /// Each shape must reach exactly 1 from its centre towards -Z, since the expected distances
    /// rest on that. The hull has its flat base there, and the cylinder lies on its side.
    /// </summary>
    private static Collider OfUnitRadius(string shape) => shape switch
    {
        "box" => new BoxCollider { Size = new Vector3(2) },
        "sphere" => new SphereCollider { Radius = 1 },
        "capsule" => new CapsuleCollider { Radius = 1, Height = 5 },
        "cylinder" => new CylinderCollider { Radius = 1, Axis = Vector3.Right },
        _ => new HullCollider { Points = [new(-1, -1, -1), new(1, -1, -1), new(0, 2, -1), new(0, 0, 4)] },
    };
}
