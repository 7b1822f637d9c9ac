/*
 * Plays particle emitters in a fresh world and checks how many particles live and what they
 * strike. Strikes are read in two ways: from the Ear on the node that was hit, and from the
 * emitter's own Struck event.
 */
namespace LastLift.Engine.Tests;

public class ParticleTests
{
    [Fact]
    public void A_stream_holds_in_a_pause_and_dies_out_after_it_is_stopped()
    {
        using var world = new TestWorld();
        var smoke = Emitter(new ParticleStyle { Burst = 5, Rate = 20, Life = 2 });

        smoke.Play();
        world.Run(1.01f);
        Time.Scale = 0;
        world.Run(5);
        // The burst of 5 plus 20 a second for 1.01 seconds makes 25. The 5 seconds at time scale 0
        // neither add particles nor age them.
        Assert.InRange(smoke.Particles.Length, 24, 25);

        Time.Scale = 1;
        smoke.Stop();
        // The youngest particle was born just before the stop, so the emitter plays on for one
        // full life of 2 seconds.
        Assert.Equal(2, world.RunUntil(() => !smoke.IsPlaying), 0.1);
        Assert.Empty(ParticleEmitter.Live);
    }

    [Fact]
    public void Each_fast_particle_strikes_the_first_thing_in_its_way_once()
    {
        using var world = new TestWorld();
        var plate = Things.Spawn(new BoxCollider { Size = new Vector3(9, 9, 0.1f) }, Vector3.Forward * 40);
        var behind = Things.Spawn(new BoxCollider { Size = new Vector3(9, 9, 0.1f) }, Vector3.Forward * 41);
        // A cone of 2 degrees spreads less than 1.5 units over the 40 to the plate, so no particle
        // can miss its half width of 4.5.
        var tracers = Emitter(new ParticleStyle { Speed = 500, Cone = 2, Hits = LayerSet.All });

        tracers.Emit(3);
        world.Run(0.5f);

        Assert.Equal(["Emitter", "Emitter", "Emitter"], plate.Node.Require<Ear>().Heard);
        Assert.Empty(behind.Node.Require<Ear>().Heard);
    }

    [Fact]
    public void An_exception_in_the_answer_to_a_strike_is_logged_and_the_frame_goes_on()
    {
        using var world = new TestWorld();
        Things.Spawn(new BoxCollider { Size = new Vector3(9) }, Vector3.Forward * 20);
        var tracers = Emitter(new ParticleStyle { Speed = 500, Cone = 2, Hits = LayerSet.All });
        tracers.Struck += _ => throw new InvalidOperationException();

        tracers.Emit(2);
        world.Run(0.5f);

        // One error for each of the two particles: the first exception does not keep the second
        // strike from being answered.
        Assert.Equal(2, world.TakeErrors().Length);
    }

    private static ParticleEmitter Emitter(ParticleStyle style) =>
        Stage.Spawn(new Node("Emitter").Add(new ParticleEmitter { Style = style }));
}
