/*
 * Drops, throws and blasts bodies and checks where they come to rest and which contacts they
 * report. Single objects come from Things.Spawn with an Ear whose contacts are read afterwards.
 * RagDoll hands out kinematic limbs, so a test can pose or place them before it clears
 * IsKinematic, while FallingHeap has already let them go. Floors are on layer 0 and limbs on layer
 * 1, which is why the rag doll tests choose a collision table.
 */
namespace LastLift.Engine.Tests;

public class BodyTests
{
    /// <summary>
    /// Layer 0 meets 0 and 1, so limbs land on the floor, but layer 1 is not paired with itself.
    /// </summary>
    private static readonly WorldSetup LimbsPassEachOther = new() { Collisions = new CollisionTable().Block(0, 0, 1) };
    private static readonly WorldSetup LimbsMeetEachOther =
        new() { Collisions = new CollisionTable().Block(0, 0, 1).Block(1, 1) };

    [Fact]
    public void A_crate_lands_reports_the_blow_rests_and_falls_again_when_the_floor_goes()
    {
        using var world = new TestWorld();
        var floor = Things.Floor();
        // Centring the box half a unit up puts the node at its underside, so a crate lying on the
        // floor has Y 0.
        var crate = Things.Spawn(new BoxCollider { Center = Vector3.Up / 2 }, Vector3.Up * 14, new Body()).Body!;

        world.RunUntil(() => crate.IsResting);

        var blow = crate.Node.Require<Ear>().Contacts[0];
        Assert.Equal(0, crate.Node.Position.Y, 0.05);
        Assert.Same(floor, blow.Other);
        Assert.Equal(1, blow.Normal.Y, 0.01);
        // A fall of 14 that ends at 28 fits v² = 2gh with g = 28. The sign is positive because
        // this is the floor's velocity as seen from the falling crate.
        Assert.Equal(28, blow.RelativeVelocity.Y, 1.5);
        Assert.Equal(-1, floor.Node.Require<Ear>().Contacts[0].Normal.Y, 0.01);

        floor.Node.Destroy();
        world.RunUntil(() => crate.Node.Position.Y < -5, mostSeconds: 1);
    }

    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(2, 0, true)]
    public void A_body_that_changes_layer_meets_what_its_new_layer_meets(int before, int after, bool lands)
    {
        // Layer 2 passes through everything.
        using var world = new TestWorld(new WorldSetup { Collisions = new CollisionTable().Block(0, 0) });
        Things.Floor();
        var crate = new Body { Falls = false };
        Things.Spawn(new BoxCollider { Center = Vector3.Up / 2 }, Vector3.Up * 0.02f, crate, before);
        // Simulates the body in its old layer first, so that the change below has to reach a body
        // already in the world.
        world.Run(0.1f);

        (crate.Node.Layer, crate.Falls) = (after, true);
        world.Run(1);

        Assert.Equal(lands, crate.Node.Position.Y > -0.1f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    public void An_impulse_and_drag_carry_a_body_equally_far_in_slow_motion(float scale)
    {
        using var world = new TestWorld();
        (Time.Scale, Time.Step) = (scale, Time.NormalStep * scale);
        var body = new Body { Mass = 2, Drag = 1, Falls = false, IsKinematic = true };
        Things.Spawn(new SphereCollider(), Vector3.Zero, body);

        body.IsKinematic = false;
        body.AddImpulse(Vector3.Right * 20);
        world.Run(1 / scale);

        // The impulse gives 20 / 2 = 10 units a second. Running for 1 / scale makes one second of
        // game time, in which drag 1 lets the body cover 10 × (1 - 1/e), about 6.3.
        Assert.Equal(10 * (1 - 1 / MathF.E), body.Node.Position.X, 0.3);
    }

    [Fact]
    public void A_blast_pushes_away_and_up_and_not_beyond_its_radius()
    {
        using var world = new TestWorld();
        Body[] bodies = [.. new[] { 2f, 8f, 12f }.Select(
            x => Things.Spawn(new BoxCollider(), Vector3.Right * x, new Body()).Body!)];

        foreach (var body in bodies)
            body.AddBlastImpulse(10, Vector3.Zero, radius: 10, upwards: 1);

        Assert.True(bodies[0].Velocity is { X: > 0, Y: > 0 });
        // Strength falls off evenly up to the radius, measured to the near face of the box. At X 2
        // that face is 1.5 away, which gives 10 × (1 - 1.5 / 10) = 8.5; at X 8 it is 7.5 away,
        // which gives 2.5; at X 12 it is out of reach.
        Assert.Equal([8.5f, 2.5f, 0], bodies.Select(body => MathF.Round(body.Velocity.Length(), 2)));
    }

    [Fact]
    public void A_thrown_rag_doll_holds_together_keeps_its_knees_and_comes_to_rest()
    {
        using var world = new TestWorld(LimbsPassEachOther);
        Things.Floor();
        var limbs = Things.RagDoll(Vector3.Up * 3);
        var shin = limbs[0].Node.Find("Shin")!;
        shin.LocalAngles = new Vector3(60, 0, 0);

        limbs.ForEach(limb => limb.IsKinematic = false);
        limbs[0].AddBlastImpulse(250, new Vector3(-2, 3, -1), radius: 20, upwards: 1);
        world.RunUntil(
            () =>
            {
                // Takes the turn about X out of the quaternion. At 60 degrees X is 0.5 and W is
                // 0.866, the arctangent of their ratio is 30, and doubling gives 60.
                var bend = 2 * MathF.Atan(shin.LocalRotation.X / shin.LocalRotation.W) * Scalar.ToDegrees;
                // The joint's Max is 120, so the upper bound leaves it 30 degrees of give.
                Assert.InRange(bend, -30, 150);
                return limbs[0].IsResting;
            },
            mostSeconds: 6);

        Assert.True(limbs[0].Node.Position.X > 5);
        Assert.All(limbs, limb => Assert.InRange(limb.Node.Position.Y, -0.1f, 1.5f));
        // The shin hangs 1.1 from the thigh's node, a distance that is kept only while the knee
        // holds.
        Assert.Equal(1.1f, shin.LocalPosition.Length(), 0.1);
    }

    [Fact]
    public void A_crowd_of_rag_dolls_let_go_at_once_all_fall_and_hold_together()
    {
        using var world = new TestWorld(LimbsPassEachOther);
        Things.Floor();
        // More limbs than the solver takes in one step.
        var dolls = Enumerable.Range(0, 40).Select(i => Things.RagDoll(new Vector3(i % 8 * 4, 3, i / 8 * 4))).ToList();

        dolls.ForEach(limbs => limbs.ForEach(limb => limb.IsKinematic = false));
        world.Run(4);

        Assert.All(dolls.SelectMany(limbs => limbs), limb => Assert.InRange(limb.Node.Position.Y, -0.1f, 1.5f));
        Assert.All(dolls, limbs => Assert.Equal(1.1f, limbs[0].Node.Find("Shin")!.LocalPosition.Length(), 0.1));
    }

    [Fact]
    public void A_heap_of_rag_dolls_that_touch_each_other_falls_the_same_way_every_time()
    {
        // Compares positions with no tolerance, so the order in which threads finish must not show
        // in the result.
        Assert.Equal(Heap(), Heap());

        static List<Vector3> Heap()
        {
            using var world = new TestWorld(LimbsMeetEachOther);
            Things.Floor();
            // Enough limbs that a step is solved on several threads.
            var limbs = Things.FallingHeap(dolls: 40, columns: 4).SelectMany(doll => doll).ToList();
            world.Run(2);
            return [.. limbs.Select(limb => limb.Node.Position)];
        }
    }

    [Fact]
    public void A_heap_taken_away_at_once_lets_what_lay_on_it_fall_and_tells_it_only_of_the_floor()
    {
        using var world = new TestWorld(LimbsMeetEachOther);
        var floor = Things.Floor();
        // More limbs than leave the solver in one step.
        var dolls = Things.FallingHeap(dolls: 60, columns: 6);
        world.Run(3);
        var crate = Things.Spawn(new BoxCollider { Center = Vector3.Up / 2 }, new Vector3(3.5f, 20, 0), new Body());
        world.Run(2);
        // The crate may lie on any side, so this measures the middle of the box and not the node
        // at its underside. On the floor the middle is at 0.5, so more than 1 means that the heap
        // carries it.
        var height = () => (crate.Node.Position + crate.Node.Rotation * crate.Center).Y;
        Assert.True(height() > 1);

        var ear = crate.Node.Require<Ear>();
        // Drops the blows taken from the heap so far, which would fail the last check.
        ear.Contacts.Clear();
        // The hips come first and hang from the doll's root, so destroying their parent takes the
        // whole doll away.
        dolls.ForEach(doll => doll[0].Node.Parent!.Destroy());
        world.RunUntil(() => crate.Body!.IsResting, mostSeconds: 3);

        Assert.Equal(0.5, height(), 0.05);
        Assert.NotEmpty(ear.Contacts);
        Assert.All(ear.Contacts, contact => Assert.Same(floor, contact.Other));
    }

    [Fact]
    public void A_rag_doll_made_kinematic_again_stays_where_it_is_put_and_can_fall_a_second_time()
    {
        using var world = new TestWorld(LimbsPassEachOther);
        Things.Floor();
        var limbs = Things.RagDoll(Vector3.Zero);
        var hips = limbs[0].Node;
        limbs.ForEach(limb => limb.IsKinematic = false);
        world.Run(1);

        limbs.ForEach(limb => limb.IsKinematic = true);
        // The other limbs are nested below the hips, so this carries the whole doll along.
        hips.Position = new Vector3(30, 10, 0);
        world.Run(0.5f);
        Assert.Equal(10, hips.Position.Y, 0.001);

        limbs.ForEach(limb => limb.IsKinematic = false);
        world.RunUntil(() => limbs[0].IsResting, mostSeconds: 6);
        Assert.All(limbs, limb => Assert.True(Vector3.Distance(limb.Node.Position, Vector3.Right * 30) < 5));
    }

    [Fact]
    public void A_joint_switched_off_lets_go_and_one_switched_off_and_on_at_once_holds()
    {
        using var world = new TestWorld(LimbsPassEachOther);
        Things.Floor();
        var limbs = Things.RagDoll(Vector3.Up * 3);
        var (chest, thigh) = (limbs[0].Node.Find("Chest")!, limbs[0].Node.Find("Thigh")!);
        var hip = thigh.LocalPosition;
        // The hips stay kinematic, so the rest hangs from them.
        limbs.Skip(1).ToList().ForEach(limb => limb.IsKinematic = false);
        world.Run(0.5f);

        chest.Require<Joint>().Enabled = false;
        thigh.Require<Joint>().Enabled = false;
        // Off and on with no step between must leave the limb attached, while the chest, whose
        // joint stays off, drops to the floor.
        thigh.Require<Joint>().Enabled = true;
        world.Run(1);

        Assert.InRange(chest.Position.Y, -0.1f, 1.5f);
        Assert.Equal(0, Vector3.Distance(hip, thigh.LocalPosition), 0.1);
    }

    [Fact]
    public void A_missile_stops_at_a_thin_trigger_at_any_speed()
    {
        using var world = new TestWorld();
        var sheet =
            Things.Spawn(new BoxCollider { Size = new Vector3(5, 5, 0.01f), IsTrigger = true }, Vector3.Forward * 50);
        var missile = Stage.Spawn(new Node("Missile"));
        var ear = missile.Add(new Ear());
        missile.Add(new SweptBody { Hits = LayerSet.All, Velocity = Vector3.Forward * 2000 });

        // At 2000 units a second this covers 400, eight times the way to a sheet 0.01 thick, so
        // testing only the positions at the ends of steps could miss it.
        world.Run(0.2f);

        Assert.Same(sheet, Assert.Single(ear.Contacts).Other);
        Assert.Equal(49.7f, missile.Position.Z, 0.05);
    }
}
