namespace LastLift.Content;

/// <summary>The helicopter that hovers off the end of the route, with the edge that the survivors jump from.</summary>
public sealed class RescueHelicopter
{
    /// <summary>From the route's last point to the middle of the cabin.</summary>
    private const float Gap = 8;

    private const float CabinAboveRoof = 1;
    private const float NightGlow = 0.4f;

    // Deep enough to catch whoever the crowd has pushed aside, and no deeper, so that the jump begins at the edge.
    private static readonly Vector3 EdgeSize = new(9, 5, 2);

    // Towards the door and along the cabin.
    private static readonly Vector2[] Seats =
        [new(1.4f, 0.95f), new(1.4f, -0.95f), new(-0.2f, 0), new(-0.6f, 1.9f), new(-0.6f, -1.9f), new(-1.8f, 0)];

    private static readonly Vector3 FlarePlace = new(2, 0.2f, -8);

    internal RescueHelicopter(LevelSite level, LevelFile file)
    {
        var (position, rotation) = PoseIn(file);
        Berth = level.Root.Child("Berth");
        Berth.SetLocalPose(position, rotation);

        Hover = Berth.Child("Hover");
        var arrival = Hover.Add(new Animator { Graph = HelicopterFlights.Hovering(arrives: file.Start.Intro) });
        Hover.Add(new HelicopterAnimatorDisabler { Animator = arrival });

        Craft = Hover.Adopt(HelicopterTemplate.Build());
        Flight = Craft.Node.Add(new Animator { Graph = HelicopterFlights.Leaving, Enabled = false });
        Craft.Node.Add(new SetIntegetToAnimation
        {
            Anim = Flight,
            NameInteger = HelicopterFlights.Variant,
            Value = file.Ending.Departure,
        });
        level.Name(LevelSite.HelicopterId, Craft.Node);
        if (Setting.Named(file.Setting).IsNight)
            level.When(Signals.Ready, LightUp);

        Cabin = Craft.Node.Adopt(Zones.Box("Cabin", new Vector3(5, 5, 8)));
        Cabin.LocalPosition = Vector3.Up * HelicopterTemplate.FloorHeight;
        Counter = Cabin.Add(new VictimsCounter());
        Counter.AllVictimsInHelicopter += level.Signal(Signals.Aboard);

        if (file.Ending.Kind != EndingKind.Shelter)
            AddEdge(level.Find(file.NameOfPoint(file.Route.Count - 1)), file.LastHeading);
        level.Root.Adopt(Flare.Build()).LocalPosition = file.Route[^1].At + rotation * FlarePlace;
    }

    /// <summary>Stands still where the helicopter hovers.</summary>
    internal Node Berth { get; }

    /// <summary>Brings the helicopter in and keeps it bobbing.</summary>
    internal Node Hover { get; }

    internal Helicopter Craft { get; }

    /// <summary>Disabled until the helicopter is to leave.</summary>
    internal Animator Flight { get; }

    internal Node Cabin { get; }
    internal VictimsCounter Counter { get; }

    /// <summary>Beyond the route's last point, side on to it.</summary>
    public static (Vector3 Position, Quaternion Rotation) PoseIn(LevelFile file)
    {
        var lift = Vector3.Up * (CabinAboveRoof - HelicopterTemplate.FloorHeight);
        var nose = Vector3.Cross(Vector3.Up, file.LastHeading);
        return (file.Ending.Helicopter ?? file.Route[^1].At + file.LastHeading * Gap + lift, Quaternion.Facing(nose));
    }

    // A dark hull would be lost against the night.
    private void LightUp()
    {
        foreach (var view in Craft.Node.AllBelow<MeshView>())
        {
            view.Material = view.Material.Copy();
            view.Material.Glow += NightGlow;
        }
    }

    private void AddEdge(Node lastPoint, Vector3 heading)
    {
        // Zombies fall short: into the gap between the roof and the door.
        var miss = lastPoint.Child("Miss", heading * Gap / 2);
        var edge = lastPoint.Adopt(Zones.Box("Edge", EdgeSize));
        edge.LocalRotation = Quaternion.Facing(heading);
        edge.Add(new JumpTrigger { VictimTarget = Cabin, ZombiTarget = miss, Seats = [.. Seats.Select(AddSeat)] });
    }

    private Node AddSeat(Vector2 place)
    {
        var seat = Craft.Node.Child("Seat", new Vector3(place.X, HelicopterTemplate.FloorHeight, place.Y));
        seat.LocalRotation = Quaternion.Facing(Vector3.Right);
        return seat;
    }
}
