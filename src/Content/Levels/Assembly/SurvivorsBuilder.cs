namespace LastLift.Content;

/// <summary>Stands a level's survivors in a huddle at the start of the route.</summary>
internal static class SurvivorsBuilder
{
    // Waving, cowering, yelling and standing, in turn.
    private const int FearPoses = 4;

    /// <summary>Across and along the route; each keeps to the lane that it starts in.</summary>
    public static IReadOnlyList<Vector2> Places { get; } =
        [new(0, 1.5f), new(-2.7f, 0.6f), new(2.7f, 0.3f), new(-1.4f, -2), new(1.4f, -2.3f), new(0, 4.2f)];

    // The three that every party has are always the same people. Those that a bigger party adds come as one of two
    // people, or dressed at random, so that a replay need not show the same faces.
    private const int KnownFaces = 3;

    private static Func<int, float, int, VictimCopy> Make(int member) => member < KnownFaces
        ? Survivors.Runner
        : (member - KnownFaces) % 2 == 0 ? Survivors.AsEitherPerson : Survivors.InEitherOutfit;

    public static SurvivorParty Build(LevelSite level, LevelFile file)
    {
        var plan = file.Survivors;
        var facing = Quaternion.Facing(file.HeadingInto(1));
        List<VictimCopy> members = [];
        for (var i = 0; i < plan.Count; i++)
        {
            var survivor = level.Survivors.Adopt(Make(i)(plan.FirstLook + i, plan.Speed, 1 + i % FearPoses));
            survivor.Node.SetLocalPose(file.Route[0].At + facing * new Vector3(Places[i].X, 0, Places[i].Y), facing);
            survivor.Agent.Lane = Places[i].X;
            ((SphereCollider)survivor.Node.GetBelow<ZombieTriggerOnVictim>()!.Collider).Radius = plan.Reach;
            if (i >= plan.Count - plan.Straight)
                survivor.Node.Add(new Girl { Enabled = false });
            members.Add(survivor);
        }

        return level.Survivors.Add(new SurvivorParty { Members = members, Pace = plan.Speed });
    }

    /// <summary>
    /// Those who make straight for the helicopter set off once the start has put them on their feet, which is when
    /// their navigation wakes.
    /// </summary>
    public static void LetStraightRunnersGo(SurvivorParty party, StartRoofScene starter) =>
        starter.AllVictimsInit += () =>
        {
            foreach (var runner in party.Members.Select(member => member.Get<Girl>()).OfType<Girl>())
                runner.Enabled = true;
        };
}
