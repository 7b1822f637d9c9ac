namespace LastLift.Content;

/// <summary>Stands a level's survivors in a huddle at the start of the route.</summary>
internal static class SurvivorsBuilder
{
    private const int FearPoses = 3;

    /// <summary>Across and along the route.</summary>
    public static IReadOnlyList<Vector2> Places { get; } =
        [new(0, 1.5f), new(-2.8f, -0.4f), new(2.8f, -0.8f), new(0.4f, -2.6f), new(-3, 2.8f), new(3.2f, 2.6f)];

    public static SurvivorParty Build(LevelSite level, LevelFile file)
    {
        var plan = file.Survivors;
        var facing = Quaternion.Facing(file.HeadingInto(1));
        List<VictimCopy> members = [];
        for (var i = 0; i < plan.Count; i++)
        {
            var survivor = level.Survivors.Adopt(Survivors.Runner(plan.FirstLook + i, plan.Speed, 1 + i % FearPoses));
            survivor.Node.SetLocalPose(file.Route[0].At + facing * new Vector3(Places[i].X, 0, Places[i].Y), facing);
            members.Add(survivor);
        }

        return level.Survivors.Add(new SurvivorParty { Members = members, Pace = plan.Speed });
    }
}
