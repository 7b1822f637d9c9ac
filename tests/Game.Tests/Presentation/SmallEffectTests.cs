/*
 * Checks small visual and audio components one at a time in an otherwise empty scene. The
 * constructor opens that scene, so each test can spawn nodes straight onto the stage. A test then
 * runs a set stretch of time and compares positions, colours, scales or lifetimes with values
 * worked out from the settings it gave. Tolerances allow for the frame on which a moment falls.
 */
using LastLift.Content;

namespace LastLift.Game.Tests;

public sealed class SmallEffectTests : IDisposable
{
    private readonly TestGame _game = new();

    public SmallEffectTests() => _game.OpenScene(_ => { });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Body", 1, 0)]
    [InlineData("Armor", 0, 1)]
    [InlineData("Biton", 0, 0)]
    public void A_striking_particle_is_answered_where_it_struck_by_the_kind_of_surface(
        string tag, int drops, int sparks)
    {
        // The wall's centre is at Z 10 and it is 2 deep, so its near face is at Z 9, where the
        // answering particles must appear.
        var wall = new Node("Wall") { Tag = tag, LocalPosition = Vector3.Forward * 10 };
        wall.Add(new BoxCollider { Size = new Vector3(10, 10, 2) });
        Stage.Spawn(wall);
        var (blood, armor) = (Emitter(new ParticleStyle()), Emitter(new ParticleStyle()));
        // At speed 50 without spread the bullet covers the 9 units in about 0.18 seconds, well
        // within the 0.4 that are run.
        var bullets = Emitter(new ParticleStyle { Speed = 50, Cone = 0, Hits = LayerSet.All });
        bullets.Node.Add(new SubEmittingSetting { ParticleBlood = blood, ParticleArmor = armor });
        _game.RunFrames(2);

        bullets.Emit(1);
        _game.Run(0.4f);

        Assert.Equal((drops, sparks), (blood.Particles.Length, armor.Particles.Length));
        Assert.All([.. blood.Particles, .. armor.Particles], particle => Assert.Equal(9, particle.Position.Z, 0.01f));
    }

    [Fact]
    public void A_flat_fireball_outlives_its_parent_and_burns_out()
    {
        var barrel = new Node("Barrel");
        var fireball = barrel.Child("Fireball");
        var (flame, rising) = (fireball.Add(new SpriteView()), new Curve((0, 0), (1, 1)));
        fireball.Add(new ExplodingSpriteAnimation
        {
            Red = flame,
            Black = fireball.Add(new SpriteView()),
            Time = 1,
            RedColor = rising,
            RedHide = rising,
            BlackHide = rising,
        });
        // The parent goes after 0.1 seconds, long before the one-second fireball is over, so the
        // child must not be destroyed with it.
        Stage.Spawn(barrel).Destroy(afterSeconds: 0.1f);

        _game.Run(0.5f);
        // Halfway through, the rising curve stands at 0.5. Alpha is then 0.5 and red 0.25, which
        // equals 0.5 times 0.5.
        Assert.Equal(0.25f, flame.Color.R, 0.02f);
        Assert.Equal(0.5f, flame.Color.A, 0.02f);
        _game.Run(0.6f);
        // By now 1.1 seconds have passed, just over the fireball's own time.
        Assert.False(fireball.IsAlive);
    }

    [Fact]
    public void A_looping_decoration_stands_still_once_it_is_switched_off()
    {
        var decoration = Stage.Spawn(new Node("Star").Add(new TweenAnimationRotateAndScale
        {
            PlayOnStart = true,
            IsLoop = true,
            IsScale = true,
            StartScale = Vector3.One,
            EndScale = Vector3.One,
        }));
        _game.Run(1.5f);

        decoration.Enabled = false;
        _game.Run(0.3f);

        // 1.5 is the scale reached at the moment of switching off; a loop still running would have
        // moved it during the next 0.3 seconds.
        Assert.Equal(1.5f, decoration.Node.LocalScale.X, 0.03f);
    }

    [Fact]
    public void A_sign_hangs_over_its_moving_target_and_faces_a_high_camera_upright()
    {
        var eye = new Node("Eye") { LocalPosition = new Vector3(30, 50, 0) };
        eye.Add(new Camera());
        eye.Add(new MainCameraReference());
        Stage.Spawn(eye);
        var target = Stage.Spawn(new Node("Target"));
        var sign = Stage.Spawn(new Node("Sign").Add(new HangingOverTarget { Target = target })).Node;
        sign.Add(new TurnYOnCamera());

        // The target is tipped over as well as moved, to show that the sign's height of 2 is
        // measured along the world's up and not the target's.
        target.SetPose(Vector3.Right * 5, Quaternion.FromAngles(90, 0, 0));
        _game.RunFrames(2);

        Assert.Equal(new Vector3(5, 2, 0), sign.Position);
        // The camera is far above and to the right. Only the level part of that direction counts,
        // so the sign faces straight along X without tilting.
        Assert.Equal(1, sign.Forward.X, 0.001f);
    }

    [Fact]
    public void A_score_drifts_up_and_is_gone_in_a_second_and_a_head_shot_label_in_two()
    {
        var text = new Node("Score").Add(new TextView());
        Stage.Spawn(text.Node.Add(new ScoreTextScript()));
        var label = Stage.Spawn(new Node("Label").Add(new UIHeadShot()));

        _game.Run(0.5f);
        Assert.Equal(0.5f, text.Node.Position.Y, 0.04f);
        Assert.Equal(0.5f, text.Color.A, 0.04f);
        _game.Run(1.4f);
        // At 1.9 seconds the score is gone and the head-shot label still there; at 2.1 the label
        // is gone too.
        Assert.Equal((false, true), (text.IsAlive, label.IsAlive));
        _game.Run(0.2f);
        Assert.False(label.IsAlive);
    }

    [Fact]
    public void A_crowd_is_dressed_in_all_of_its_materials_and_no_others()
    {
        // Thirty figures share three materials, so an even random pick is very unlikely to leave
        // one out. Set equality fails on a missing material as well as on a foreign one.
        Material[] wardrobe = [new(), new(), new()];
        var mesh = Shape.Ball(1).ToMesh();
        var crowd = Enumerable.Range(0, 30).Select(_ => new Node("Figure").Add(new MeshView { Mesh = mesh })).ToList();
        foreach (var figure in crowd)
            Stage.Spawn(figure.Node.Add(new RandomMaterialOnStart { Materials = wardrobe, Renderer = figure }));

        _game.RunFrames(1);

        Assert.True(crowd.Select(figure => figure.Material).ToHashSet().SetEquals(wardrobe));
    }

    [Fact]
    public void Purchase_bursts_go_off_in_turn_and_a_burst_is_heard_the_first_time_only()
    {
        var puff = new ParticleStyle { Burst = 1, Life = 0.3f };
        ParticleEmitter[] bursts = [Emitter(puff), Emitter(puff)];
        var bang = bursts[1].Node.Add(new Speaker { Clip = Sounds.Click });
        bang.Node.Add(new PlayExposionSound { Audio = bang });
        var row = Stage.Spawn(new Node("Row").Add(new PurchaseParticles { Particles = bursts }));

        foreach (var isFirst in new[] { true, false })
        {
            row.PlayParticles();
            _game.Run(0.05f);
            // Just after the start the first burst plays alone; the second and its sound wait
            // their turn.
            Assert.Equal((true, false, false), (bursts[0].IsPlaying, bursts[1].IsPlaying, bang.IsPlaying));
            _game.RunUntil(() => bursts[1].IsPlaying);
            // The sound is checked one frame after its burst begins, which gives the component
            // time to notice the burst.
            _game.RunFrames(1);
            Assert.Equal(isFirst, bang.IsPlaying);
            // Lets the 0.3-second bursts finish, so the second round starts from rest.
            _game.Run(1);
        }
    }

    /// <summary>
    /// Spawns an emitter at the origin; it needs an open scene, which the constructor provides.
    /// </summary>
    private static ParticleEmitter Emitter(ParticleStyle style) =>
        Stage.Spawn(new Node("Emitter").Add(new ParticleEmitter { Style = style }));
}
