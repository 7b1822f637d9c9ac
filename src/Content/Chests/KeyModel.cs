/*
 * Makes one glossy, glowing key model for each colour when the class is first used; Build then
 * only wraps the stored model in a new node.
 */
namespace LastLift.Content;

/// <summary>The key that floats in a level: upright, about 4 tall, round its middle.</summary>
public static class KeyModel
{
    private static readonly Dictionary<LootboxKeyColor, Model> Models =
        LeagueLooks.Table(color => Of(Theme.Of(color)).ToModel());

    public static Node Build(LootboxKeyColor color) => Models[color].ToNode("Key");

    private static Solid Of(Color color)
    {
        var bow = Shape.Torus(0.75f, 0.28f, stockSides: 8).AlongZ().At(0, 1.2f, 0);
        var shaft = Shape.Limb(new Vector3(0, 0.4f, 0), new Vector3(0, -1.9f, 0), 0.24f);
        var collar = Shape.Torus(0.26f, 0.13f).At(0, 0.1f, 0);
        // The lower tooth is 0.9 wide at height -1.65 and the upper one 0.7 wide at -1.05.
        var teeth = Solid.Many(2, tooth => Shape.Box(0.9f - tooth * 0.2f, 0.34f, 0.3f, round: 0.08f)
            .At(0.45f, -1.65f + tooth * 0.6f, 0));
        return Solid.Of(bow, shaft, collar, teeth).Glowing(color, 0.45f).Finished(Finish.Glossy);
    }
}
