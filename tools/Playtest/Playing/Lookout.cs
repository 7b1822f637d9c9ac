namespace LastLift.Playtest;

/// <summary>
/// The automatic player's eyes: it knows only what has been on the screen for a moment, and picks a target.
/// </summary>
internal sealed class Lookout(Camera camera, IReadOnlyList<VictimCopy> survivors)
{
    public const float ReactionSeconds = 0.3f;

    /// <summary>Zombies farther than this from the survivors are left for later.</summary>
    private const float Concern = 60;

    /// <summary>How much nearer to the survivors another zombie must be to take the player's attention.</summary>
    private const float Loyalty = 7;

    private const int WorthABlast = 3;
    private const float HazardReach = 8;
    private const float ErrandThreat = 30;

    private readonly List<Quarry> _quarries = Quarry.InScene();

    /// <summary>The most pressing target, or null.</summary>
    public Quarry? Pick(Quarry? current)
    {
        Quarry? best = null;
        var least = Concern;
        foreach (var quarry in _quarries)
        {
            if (!quarry.IsInPlay || !IsKnown(quarry))
                continue;

            var distance = ThreatDistance(quarry) - (quarry == current ? Loyalty : 0);
            if (distance < least && IsInTheClear(quarry))
                (best, least) = (quarry, distance);
        }

        return best;
    }

    private bool IsKnown(Quarry quarry)
    {
        if (quarry.SeenAt is null && IsOnScreen(quarry.Point) && IsInTheClear(quarry))
            quarry.SeenAt = Time.RealNow;
        return Time.RealNow - quarry.SeenAt >= ReactionSeconds;
    }

    private bool IsOnScreen(Vector3 point) =>
        camera.ToScreen(point) is { X: > 0 and < Screen.Width, Y: > 0 and < Screen.Height, Z: > 0 };

    private bool IsInTheClear(Quarry quarry)
    {
        var sight = quarry.Point - camera.Node.Position;
        return !Physics.Raycast(new Ray(camera.Node.Position, sight), sight.Length(), Layers.Ground, out var hit)
            || hit.Node.IsWithin(quarry.Node);
    }

    /// <summary>How near to the survivors the trouble is that shooting this would end.</summary>
    private float ThreatDistance(Quarry quarry) => quarry.Kind switch
    {
        Quarry.Sort.Zombie => DistanceToSurvivors(quarry.Point),
        Quarry.Sort.Hazard when ZombiesNear(quarry.StrikesAt) < WorthABlast => float.MaxValue,
        Quarry.Sort.Hazard => DistanceToSurvivors(quarry.StrikesAt) - 2 * HazardReach,
        _ => ErrandThreat,
    };

    private int ZombiesNear(Vector3 point) => _quarries.Count(other =>
        other is { Kind: Quarry.Sort.Zombie, IsInPlay: true } && Vector3.Distance(other.Point, point) < HazardReach);

    private float DistanceToSurvivors(Vector3 point)
    {
        var least = float.MaxValue;
        for (var i = 0; i < survivors.Count; i++)
        {
            if (!survivors[i].isDead)
                least = Math.Min(least, Vector3.Distance(survivors[i].Node.Position, point));
        }

        return least;
    }
}
