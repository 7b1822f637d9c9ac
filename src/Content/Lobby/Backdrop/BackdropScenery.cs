namespace LastLift.Content;

/// <summary>
/// A level's scenery as the lobby shows it: the survivors wait near the end of their route, which is moved to the
/// origin and turned so that the level stretches away behind them, with a few zombies on it.
/// </summary>
public static class BackdropScenery
{
    private const float FromTheEdge = 9;

    // The shelter stands on the route's last point, between the camera and anybody near it.
    private const float FromTheShelter = 30;

    private static readonly (float X, float Z, int Pose)[] Crowd =
        [(-5.5f, 1, 1), (-1.8f, -1.5f, 4), (2, 0.5f, 1), (5.6f, -1, 3)];
    private static readonly (float X, float Behind)[] Horde = [(-4, 17), (3.5f, 19), (-0.5f, 24), (5, 27), (-5, 29)];

    // The horde behind the survivors is of one cut, so each is a shade paler or sicklier than the next.
    private static readonly Color[] Pallors = [Color.White, Color.Hex(0xDCEBC8), Color.Hex(0xCFCFDD), Color.Hex(0xE8DCC8)];

    private static readonly AnimatorGraph Loitering =
        new AnimatorGraph(CrowdStates.OutOfStep("Waiting", _ => ZombieClips.Idles[0]))
            .Add(CrowdStates.OutOfStep("Idle", animator => ZombieClips.Idles[animator.GetInt("IdleInt") - 1]))
            .OnTrigger("Idle", to: "Idle");

    public static LevelPrefab Build(LevelFile file)
    {
        var root = new Node("Scenery");
        var level = root.Adopt(LevelScenery.Build(file, isBackdrop: true).Root);
        var back = file.Ending.Kind == EndingKind.Shelter ? FromTheShelter : FromTheEdge;
        var turn = Quaternion.Conjugate(Quaternion.Facing(-file.LastHeading));
        level.SetLocalPose(turn * -BackAlongRoute(file, back).At, turn);

        foreach (var (index, (x, behind)) in Horde.Index())
        {
            var (at, heading) = BackAlongRoute(file, back + behind);
            var facing = Quaternion.Facing(heading);
            level.Adopt(Zombie(index)).SetLocalPose(at + facing * Vector3.Right * x * 0.6f, facing);
        }

        var setting = Setting.Named(file.Setting);
        return root.Add(new LevelPrefab
        {
            LightingSettings = CustomLightingSettings.Of(setting.Light),
            IsNightLevel = setting.IsNight,
            Peoples = AddSurvivors(root.Child("Survivors")),
        });
    }

    private static LobbyPeoples AddSurvivors(Node centre)
    {
        Node[] people = [.. Crowd.Select((person, index) => centre.Adopt(Survivors.Standing(index, person.Pose)))];
        foreach (var (figure, (x, z, _)) in people.Zip(Crowd))
            figure.LocalPosition = new Vector3(x, 0, z) * 0.8f;
        return centre.Add(new LobbyPeoples { PeopleCenter = centre, LookingObjects = people });
    }

    private static Node Zombie(int index)
    {
        var look = ZombieLooks.Usual[index % ZombieLooks.Usual.Count];
        var figure = new Node("Zombie");
        var skin = new Skeleton(figure, look.Physique).Wear(look);
        figure.Add(new RandomMaterialOnStart { Renderer = skin, Materials = [.. Pallors.Select(pallor => Tinted(skin.Material, pallor))] });
        figure.Add(new Animator { Graph = Loitering });
        figure.Add(new LobbyZombie());
        return figure;
    }

    private static Material Tinted(Material material, Color tint)
    {
        var copy = material.Copy();
        copy.Tint = tint;
        return copy;
    }

    /// <summary>The point of the route at a distance from its end, and the way the route runs there.</summary>
    private static (Vector3 At, Vector3 Heading) BackAlongRoute(LevelFile file, float distance)
    {
        for (var index = file.Route.Count - 1; ; index--)
        {
            var (from, to) = (file.Route[index].At, file.Route[index - 1].At);
            var length = Vector3.Distance(from, to);
            if (distance <= length || index == 1)
                return (from.Approach(to, distance), file.HeadingInto(index));

            distance -= length;
        }
    }
}
