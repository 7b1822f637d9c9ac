namespace LastLift.Content;

/// <summary>The finished meshes of one helicopter, and where its rotors go.</summary>
internal sealed record Airframe(Model Body, Model ShutDoors, Model OpenDoors)
{
    // It is mostly seen from its shaded side, and must still be the brightest thing in the picture.
    private const float FillLight = 0.28f;

    public static readonly Color Glass = Color.Hex(0x2D5F96);

    public IReadOnlyList<(Model Blades, Vector3 At)> MainRotors { get; init; } = [];
    public (Model Blades, Vector3 At)? TailRotor { get; init; }

    /// <summary>A fuselage with sliding doors, a furnished cabin and whatever else makes it itself.</summary>
    public static Airframe Of(Fuselage fuselage, Livery livery, Color glass, Solid badge, Solid fittings)
    {
        var door = fuselage.Door(livery, glass).With(badge.Turned(yaw: 90).At(Fuselage.HalfWidth + 0.14f, 3.3f, 0));
        var slidBack = door.At(0.3f, 0, -1.6f * Fuselage.DoorReach);
        var body = fittings.With(fuselage.Shell(livery, glass), AircraftParts.Cabin);
        return new Airframe(body.ToModel(), door.MirroredX().ToModel(), slidBack.MirroredX().ToModel());
    }

    public HelicopterVariant Build(HelicopterType type)
    {
        var node = Body.ToNode(type.ToString());
        foreach (var (blades, at) in MainRotors)
        {
            var rotor = blades.ShowOn(node.Child("Rotor", at));
            rotor.LocalAngles = WintRotate.Rest with { Y = 30 };
            rotor.Add(new WintRotate());
        }

        if (TailRotor is { } tail)
        {
            var mount = node.Child("Tail rotor mount", tail.At);
            mount.LocalAngles = new Vector3(0, 90, 0);
            var rotor = tail.Blades.ShowOn(mount.Child("Tail rotor"));
            rotor.LocalAngles = new Vector3(30, 90, -90);
            rotor.Add(new BackWintRotate());
        }

        var (opened, shut) = (OpenDoors.ShowOn(node.Child("Open doors")), ShutDoors.ShowOn(node.Child("Closed doors")));
        node.AllBelow<MeshView>(includeInactive: true).ForEach(view => view.Material.Glow = FillLight);
        opened.Active = false;
        return node.Add(new HelicopterVariant
        {
            Type = ShopContentTypeInformation.Of(type),
            ClosedDoors = shut,
            OpenedDoors = opened,
        });
    }
}
