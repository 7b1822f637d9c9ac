namespace LastLift.Combat;

/// <summary>A plank bridge that any hit brings down.</summary>
public sealed class BoardBridge : Component, IDamagable, IExploding
{
    /// <summary>Raised by every hit.</summary>
    public Action? Destroy { get; set; }

    public IReadOnlyList<Node> DestroyObj { get; init; } = [];
    public float DestroyTime { get; init; } = 2;

    /// <summary>Without it a hit only raises <see cref="Destroy"/>.</summary>
    public bool EnablePieces { get; init; }

    public void Damage(float damage, EnumDamageType damageType, float chanceToCriticalHit, Vector3 pos) =>
        Anigilation();

    public void Exploding(float damag, EnumDamageType damageType, Vector3 point) => Anigilation();

    public void Anigilation()
    {
        Destroy?.Invoke();
        if (!EnablePieces || DestroyObj.Count == 0 || !IsAlive)
            return;

        foreach (var piece in DestroyObj)
        {
            piece.Active = true;
            piece.Require<Body>().LetGo();
        }

        Node.Require<Collider>().Enabled = false;
        Node.Destroy(DestroyTime);
    }
}
