namespace LastLift.Content;

/// <summary>A turntable in the UI that shows one item's model at a time, at a size that fills it.</summary>
public sealed class ModelStand
{
    private const float Span = 10;

    public ModelStand(UiRect parent, int pixels = 640)
    {
        var studio = parent.Child("Studio").Add(new Studio(pixels, pixels) { Span = Span, Pitch = 14 });
        Image = parent.AddImage("Model", studio.Picture, Place.Fill);
        var table = studio.Node.Child("Turntable");
        table.Add(new Turntable { Size = Span * 0.86f });
        Spawner = table.Add(new ShopModelSpawner { SpawnPoint = table.Child("Point") });
    }

    public Image Image { get; }
    public ShopModelSpawner Spawner { get; }
}
