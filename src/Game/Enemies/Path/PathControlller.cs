namespace LastLift.Enemies;

/// <summary>
/// The level's path, which victims and zombies both run, and the point that the victims are heading for.
/// </summary>
public sealed class PathControlller : Singleton<PathControlller>
{
    /// <summary>Stands for the last point, however long the path.</summary>
    public const int LastPoint = 99;

    public required Node[] Point { get; init; }

    public int curentPoint { get; private set; }

    public Node getPoint(int Num) => Point[Math.Min(Num, Point.Length - 1)];

    public Node GetLastPoint() => Point[^1];

    public Node GetCurentPoint() => Point[curentPoint];

    public void nextPoint() => curentPoint = Math.Min(curentPoint + 1, Point.Length - 1);

    public int getNumberCurentPoint() => curentPoint;

    public void setNumberCurentPoint(int count) => curentPoint = count;
}
