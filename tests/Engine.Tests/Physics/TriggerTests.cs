/*
 * Moves colliders in and out of trigger zones and compares what the Ears wrote down. The world
 * runs for a moment after each change, so that one is noticed before the next is made.
 */
namespace LastLift.Engine.Tests;

public class TriggerTests
{
    [Fact]
    public void Both_colliders_and_the_carrying_body_hear_an_entry_and_an_exit_but_no_exit_on_disabling()
    {
        using var world = new TestWorld();
        var zone = Things.Spawn(new BoxCollider { IsTrigger = true }, Vector3.Zero);
        var walker = Stage.Spawn(new Node("Walker"));
        // The walker has no collider itself, so what it hears comes through its body from the hand
        // below it.
        walker.Add(new Body { IsKinematic = true });
        walker.Add(new Ear());
        var hand = walker.Adopt(Things.Spawn(new CapsuleCollider { IsTrigger = true }, Vector3.Zero));

        world.Run(0.1f);
        walker.Position = Vector3.Right * 5;
        world.Run(0.1f);
        walker.Position = Vector3.Zero;
        world.Run(0.1f);
        hand.Enabled = false;
        world.Run(0.1f);
        hand.Enabled = true;
        world.Run(0.1f);

        // The last "in" comes from switching the hand on again inside the zone. No "out" precedes
        // it, because disabling is not reported as an exit.
        Assert.All(
            [zone.Node, walker, hand.Node], node => Assert.Equal(["in", "out", "in", "in"], node.Require<Ear>().Heard));
    }

    [Theory]
    [InlineData(true, 2, 1)]
    [InlineData(false, 2, 0)]
    [InlineData(true, 3, 0)]
    public void A_trigger_needs_a_body_on_one_side_and_a_layer_that_it_notices(bool hasBody, int layer, int entries)
    {
        // Layer 1 is set to notice layer 2 alone, so a body on layer 3 overlaps the zone unheard.
        using var world = new TestWorld(new WorldSetup { Collisions = new CollisionTable().Notice(1, 2) });
        var zone = Things.Spawn(new BoxCollider { IsTrigger = true }, Vector3.Zero, layer: 1);
        Things.Spawn(new SphereCollider(), Vector3.Zero, hasBody ? new Body { IsKinematic = true } : null, layer);

        world.Run(0.2f);

        Assert.Equal(entries, zone.Node.Require<Ear>().Heard.Count);
    }
}
