/*
 * Paints three small textures in code and gives the Patient mesh flat front-to-back texture
 * coordinates to wear them. The textures are made together when the class is first used, the mesh
 * at its first read; both are then shared by the zombies that use them.
 */
namespace LastLift.Content;

/// <summary>The older zombies' mesh and the three blotchy textures that tell them apart.</summary>
internal static class OlderSkins
{
    private const int Blotches = 26;

    private static readonly Dictionary<string, Picture> Textures = new()
    {
        ["Textures/Zombie/texture 1"] = Blotchy(seed: 1, Color.White, Palette.Lime),
        ["Textures/Zombie/texture 2"] = Blotchy(seed: 2, Color.Hex(0xE2DCFF), Palette.Lilac),
        ["Textures/Zombie/texture 3"] = Blotchy(seed: 3, Color.Hex(0xF4FFD0), Palette.Olive),
    };

    public static Mesh Mesh => field ??= Wrapped(ZombieLooks.Patient.Mesh);

    /// <summary>
    /// The path must be one of the three keys above; another throws KeyNotFoundException.
    /// </summary>
    public static Picture Load(string path) => Textures[path];

    private static Picture Blotchy(int seed, Color ground, Color stain)
    {
        // A fixed seed repeats the same draws, so each texture looks alike in every run. Changing
        // the order or number of draws changes all three.
        var dice = new Dice(seed);
        var painter = Painter.Icon(pixels: 64).Fill(ground);
        for (var i = 0; i < Blotches; i++)
        {
            var blotch = Outline.Circle(dice.Range(0f, 100f), dice.Range(0f, 100f), dice.Range(2f, 6f));
            painter = painter.Fill(blotch, stain.WithAlpha(0.45f), blur: 1.5f);
        }

        return painter.ToPicture();
    }

    // Straight through from front to back; blotches do not mind being stretched round the sides.
    private static Mesh Wrapped(Mesh mesh) => new()
    {
        Positions = mesh.Positions,
        Normals = mesh.Normals,
        Colors = mesh.Colors,
        Indices = mesh.Indices,
        Glow = mesh.Glow,
        Weights = mesh.Weights,
        Uvs = [.. mesh.Positions.Select(point => point.XY / mesh.Bounds.Size.Y + new Vector2(0.5f, 0))],
    };
}
