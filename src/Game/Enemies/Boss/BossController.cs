/*
 * Turns particle hits on the boss's limbs into lost health and, at zero, into a won level. On
 * start it gives each body below its node a BossBodyPart whose events lead back here, and hands
 * the plates to a BossArmorController, which keeps their armour apart from this health. Destroy
 * reuses the same list of bodies to let them fall.
 */
namespace LastLift.Enemies;

/// <summary>The armoured boss, which only particles hurt. Destroying it wins the level.</summary>
public sealed class BossController : Behaviour
{
    private readonly List<Body> rbs = [];
    private float health = 500;
    private bool die;

    static BossController() => StaticState.OnReset(() => Instance = null);

    public static BossController? Instance { get; private set; }

    /// <summary>What one particle takes from the body or from a plate.</summary>
    public static float DamagePerHit =>
        MyPlayerSettings.DamageStart + MyPlayerSettings.DamagePerLevel * MyPlayerSettings.Damage;

    public required Slider Slider { get; init; }

    /// <summary>Shared among the plates.</summary>
    public int Armor { get; init; } = 1000;

    public float Health { get => health; init => health = value; }

    public void Destroy()
    {
        // Keeps a second call from paying the reward and ending the level again.
        if (die)
            return;

        die = true;
        GameManager.Instance?.RewardToBoss();
        foreach (var body in rbs)
            body.IsKinematic = false;
        GameManager.Instance?.End(true);
        Node.Require<Animator>().Fire("End");
        Remove();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        Slider.Max = health;
        Slider.Value = health;
        Node.CollectBelow(rbs);
        foreach (var body in rbs)
        {
            var part = body.Node.Add(new BossBodyPart());
            part.Hit += TakeDamage;
            part.touchCollider += TouchCollider;
        }

        Node.Add(new BossArmorController()).Init([.. Node.AllBelow<BossArmorPart>()], Armor);
    }

    private void TakeDamage()
    {
        if (die)
            return;

        health -= DamagePerHit;
        Slider.Value = health;
        // The buzz depends on the health left, not on a hit count: from 500, hits of 5 buzz at 490
        // and 480 but not at 495, while hits of 10 buzz each time.
        if (health % 2 == 0)
        {
            SoundHapticController.Instance?.Vibration(SoundHapticController.VibroType.Light);
        }

        if (health > 0)
            return;

        SoundHapticController.Instance?.Vibration(SoundHapticController.VibroType.Medium);
        Destroy();
    }

    private void TouchCollider() => Slider.Enabled = false;
}
