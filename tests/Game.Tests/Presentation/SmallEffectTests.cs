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
    public void A_striking_particle_is_answered_where_it_struck_by_the_kind_of_surface(string tag, int drops, int sparks)
    {
        var wall = new Node("Wall") { Tag = tag, LocalPosition = Vector3.Forward * 10 };
        wall.Add(new BoxCollider { Size = new Vector3(10, 10, 2) });
        Stage.Spawn(wall);
        var (blood, armor) = (Emitter(new ParticleStyle()), Emitter(new ParticleStyle()));
        var bullets = Emitter(new ParticleStyle { Speed = 50, Cone = 0, Hits = LayerMask.All });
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
        Stage.Spawn(barrel).Destroy(afterSeconds: 0.1f);

        _game.Run(0.5f);
        Assert.Equal(0.25f, flame.Color.R, 0.02f);
        Assert.Equal(0.5f, flame.Color.A, 0.02f);
        _game.Run(0.6f);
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

        Assert.Equal(1.5f, decoration.Node.LocalScale.X, 0.03f);
    }

    private static ParticleEmitter Emitter(ParticleStyle style) =>
        Stage.Spawn(new Node("Emitter").Add(new ParticleEmitter { Style = style }));
}
