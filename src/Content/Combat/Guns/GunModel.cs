namespace LastLift.Content;

/// <summary>
/// How a gun looks. It is modelled about six units long with its barrel along z, round the two places that
/// <see cref="GunParts"/> gives the hands.
/// </summary>
public sealed record GunModel(Solid Shape, params Vector3[] Muzzles)
{
    private readonly Model _body = Shape.ToHeldModel();

    public IReadOnlyList<MovingPart> Parts { get; init; } = [];

    public Node ToNode(string name)
    {
        var gun = _body.ToNode(name, castsShadow: false);
        foreach (var part in Parts)
            part.AddTo(gun);
        return gun;
    }
}
