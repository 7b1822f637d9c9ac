namespace LastLift.Game.Tests;

/// <summary>A target that writes down what is done to it.</summary>
internal sealed class Dummy : Behaviour, IDamagable, IExploding, IRagdollExploding
{
    public List<(float Damage, EnumDamageType Type, float Critical)> Shots { get; } = [];
    public List<(float Damage, Vector3 Point)> Blasts { get; } = [];

    /// <summary>The frame of each call that a blast made.</summary>
    public List<long> BlastFrames { get; } = [];

    public int Particles { get; private set; }

    /// <summary>A ball, by default under the crosshair of a <see cref="FiringRange"/>.</summary>
    public static Dummy Place(Vector3? at = null, float radius = 2, int layer = Layers.Zombie)
    {
        var node = new Node("Dummy") { Layer = layer, LocalPosition = at ?? FiringRange.Mark };
        node.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return Stage.Spawn(node.Add(new Dummy()));
    }

    /// <summary>Level ground at height 0.</summary>
    public static void Floor() =>
        Stage.Spawn(new Node("Floor") { LocalPosition = Vector3.Down }.Add(
            new BoxCollider { Size = new Vector3(300, 2, 300) }));

    public void Damage(float damage, EnumDamageType damageType, float chanceToCriticalHit, Vector3 pos) =>
        Shots.Add((damage, damageType, chanceToCriticalHit));

    public void Exploding(float damag, EnumDamageType damageType, Vector3 point)
    {
        Blasts.Add((damag, point));
        BlastFrames.Add(Time.Frame);
    }

    public void Exploding(Vector3 explodePosition) => BlastFrames.Add(Time.Frame);

    protected override void OnHitByParticle(Node emitter) => Particles++;
}
