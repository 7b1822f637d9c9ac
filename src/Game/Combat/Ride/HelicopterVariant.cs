namespace LastLift.Combat;

/// <summary>The model of one store helicopter, with its doors shut and open.</summary>
public sealed class HelicopterVariant : Component
{
    public required ShopContentTypeInformation Type { get; init; }

    /// <summary>Shown once <see cref="OpenDoors"/> has been called.</summary>
    public required Node OpenedDoors { get; init; }

    public required Node ClosedDoors { get; init; }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void OpenDoors()
    {
        ClosedDoors.Active = false;
        OpenedDoors.Active = true;
    }
}
