namespace LastLift.Enemies;

/// <summary>The level's survivors as one group, for the scene to give orders to.</summary>
public sealed class SurvivorParty : Behaviour
{
    private bool _isSafe;

    public required IReadOnlyList<VictimCopy> Members { get; init; }

    /// <summary>The usual running speed, which they come back to after a sprint.</summary>
    public required float Pace { get; set; }

    /// <summary>Those on their feet and under way: not dead, aboard, or made to stand.</summary>
    private IEnumerable<VictimCopy> Runners =>
        Members.Where(member => member.Agent is { Enabled: true, IsHalted: false, Speed: > 0 });

    public void SetPace(float speed)
    {
        Pace = speed;
        if (!_isSafe)
            RunAt(speed);
    }

    public void ResumePaceAfter(float seconds) => CallLater(() => SetPace(Pace), seconds);

    /// <summary>Sends on those who were told to stop.</summary>
    public void Continue()
    {
        foreach (var member in Members.Where(member => member.Agent is { Enabled: true, IsHalted: true }))
            member.ContinueMoving();
    }

    /// <summary>The player can no longer cover them, so they sprint, and no zombie may catch them any more.</summary>
    public void MakeSafe()
    {
        _isSafe = true;
        Continue();
        RunAt(TriggerAnimationVictim.SprintSpeed);
        foreach (var member in Members)
        {
            member.isFinishid = true;
            member.Node.GetBelow<ZombieTriggerOnVictim>()?.Collider.Enabled = false;
        }
    }

    public VictimCopy? NearestTo(Vector3 point)
    {
        VictimCopy? nearest = null;
        var least = float.MaxValue;
        for (var i = 0; i < Members.Count; i++)
        {
            var distance = Vector3.DistanceSquared(Members[i].Node.Position, point);
            if (!Members[i].isDead && distance < least)
                (nearest, least) = (Members[i], distance);
        }

        return nearest;
    }

    private void RunAt(float speed)
    {
        foreach (var runner in Runners)
            runner.Agent.Speed = speed;
    }
}
