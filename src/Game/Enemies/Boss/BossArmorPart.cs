/*
 * Init stores the plate's armour and prepares a hidden loose copy with a body of its own.
 * RemeshCollider then keeps the collider on the animated pose while particle hits lower the
 * armour. Once that is used up, Destroy swaps the plate for the copy, tells the listeners and
 * removes this behaviour.
 */
namespace LastLift.Enemies;

/// <summary>A plate of the boss's armour: particles wear it down until it breaks off and falls.</summary>
public sealed class BossArmorPart : Behaviour
{
    private float _armor = 1;
    private Vector3[] _baked = [];
    private Body? rb;

    public delegate void DieArmor(BossArmorPart plate);

    public event DieArmor? ActionDieArmor;

    private HullCollider col => field ??= Node.Require<HullCollider>();
    private SkinnedView mesh => field ??= Node.Require<SkinnedView>();

    public void Init(float armor)
    {
        _armor = armor;
        _baked = new Vector3[mesh.Mesh.Positions.Length];

        var loose = new Node("Armor") { Active = false, Layer = Layers.Debris };
        loose.Add(new MeshView { Mesh = mesh.Mesh, Material = mesh.Material });
        loose.Add(new HullCollider { Points = mesh.Mesh.Positions });
        rb = Stage.Spawn(loose.Add(new Body { IsKinematic = true, Mass = 10, Drag = 0.01f, SpinDrag = 0.1f }));
    }

    /// <summary>Wraps the collider round the plate as the animation holds it now.</summary>
    public void RemeshCollider()
    {
        Matrix4x4.Invert(Node.Matrix, out var toLocal);
        // Collider points are local to the node, so each vertex goes out through the bone and back
        // through the node's inverse.
        var placed = Placement * toLocal;
        for (var i = 0; i < _baked.Length; i++)
            _baked[i] = Vector3.Transform(mesh.Mesh.Positions[i], placed);
        col.Wrap(_baked);
    }

    public void Destroy(Vector3 dir)
    {
        // Without Init there is no copy to drop, and a disabled mesh marks a plate that has
        // already broken off.
        if (rb is null || !mesh.Enabled)
            return;

        Matrix4x4.Decompose(Placement, out var scale, out var rotation, out var position);
        rb.Node.SetLocalPose(position, rotation);
        rb.Node.LocalScale = scale;
        rb.Node.Active = true;
        mesh.Enabled = false;
        col.Enabled = false;
        rb.IsKinematic = false;
        ActionDieArmor?.Invoke(this);
        rb.Velocity = dir.Normalized;
        Remove();
    }

    protected override void OnHitByParticle(Node emitter)
    {
        _armor -= BossController.DamagePerHit;
        // The direction runs from the plate to the emitter, so the plate comes off towards the
        // source of the particles.
        if (_armor <= 0)
            Destroy(emitter.Position - Node.Position);
    }

    // A plate is stiff, so all of it follows one bone.
    private Matrix4x4 Placement => mesh.BoneMatrix(mesh.Mesh.Weights![0].First);
}
