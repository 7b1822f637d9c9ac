namespace LastLift.Content;

/// <summary>
/// Lays the path: at each route point a gate that sends everybody on to the next, and within it, where the survivors
/// are to wait, a hold. The route's first point is only where they start, so path point n is route point n + 1.
/// </summary>
internal sealed class RouteBuilder(LevelSite level, LevelFile file, SurvivorParty party)
{
    public const float HoldRadius = 3;

    // Wider than the hold, so that those who have been held stand inside the gate when it opens.
    private const float GateRadius = 4.5f;

    private readonly Node _route = level.Root.Child("Route");

    public void Build()
    {
        level.Name(file.NameOfPoint(0), _route.Child("Start", file.Route[0].At));
        level.When(Signals.Start, level.Signal(file.NameOfPoint(0)));
        level.When(file.Survivors.StartOn ?? new Cue(Signals.Start), level.Signal(file.NameOfGate(0)));
        _route.Add(new PathControlller { Point = [.. Enumerable.Range(1, file.Route.Count - 1).Select(AddPoint)] });
    }

    private Node AddPoint(int index)
    {
        var point = file.Route[index];
        var name = file.NameOfPoint(index);
        var node = _route.Child(name, point.At);
        level.Name(name, node);

        var arrival = node.Adopt(Zones.Round("Arrival", HoldRadius));
        arrival.Add(new SceneEventVictimTrigger { TriggeredEvent = level.Signal(name) });

        var gate = node.Adopt(Zones.Round("Gate", GateRadius));
        var passed = level.Signal(name) + level.Signal(file.NameOfGate(index));
        gate.Add(new TargetController { Num = index - 1, IsFinish = point.BossGoal });
        gate.Add(new SceneEventVictimTrigger { TriggeredEvent = passed });
        level.Name(file.NameOfGate(index), gate);

        if (point.HoldUntil is { } release)
            AddHold(node, gate, release, point.FacePlayer);
        return node;
    }

    private void AddHold(Node point, Node gate, Cue release, bool facePlayer)
    {
        var hold = point.Adopt(Zones.Round("Hold", HoldRadius));
        gate.Active = false;
        level.When(release, () => (hold.Require<Collider>().Enabled, gate.Active) = (false, true));
        if (facePlayer)
        {
            hold.Add(new SetAnimationVictim());
            level.When(release, party.Continue);
            return;
        }

        level.When(release, hold.Add(new TriggerAnimationVictim()).RevertRunVictim);
        level.When(release, () => party.ResumePaceAfter(TriggerAnimationVictim.RepeatDelay + 0.1f));
    }
}
