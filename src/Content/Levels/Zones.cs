namespace LastLift.Content;

/// <summary>The unseen trigger volumes of a level, each standing on its node.</summary>
public static class Zones
{
    public static Node Box(string name, Vector3 size)
    {
        var zone = new Node(name) { Layer = Layers.Zone };
        zone.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2, IsTrigger = true });
        return zone;
    }

    /// <summary>Round, so that it is entered at the same distance from every side.</summary>
    public static Node Round(string name, float radius)
    {
        var zone = new Node(name) { Layer = Layers.Zone };
        zone.Add(new SphereCollider { Radius = radius, Center = Vector3.Up * 2, IsTrigger = true });
        return zone;
    }
}
