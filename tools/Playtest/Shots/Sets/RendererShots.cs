/*
 * Makes two subjects for the renderer: a yard that brings together boxes, balls, text, a sprite, a
 * line and a decal, and a row of three models on their own. Yard is handed over as a method for
 * the photographer to call, while the models are built on the spot. The balls differ only in
 * gloss, so a difference between them comes from that alone.
 */
using LastLift.Content;

namespace LastLift.Playtest;

/// <summary>One of everything that the renderer draws, for judging light, shadows, edges and text.</summary>
internal sealed class RendererShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        photographer.Scene("day", Yard, from: new Vector3(14, 20, -44), towards: new Vector3(0, 9, 0), seconds: 0.5f);
        photographer.Models("portraits", [Tower(0), Ball(gloss: 0), Ball(gloss: 1)]);
    }

    private static Node Yard()
    {
        var yard = Shape.Box(40, 2, 60).Painted(Color.Hex(0xC9C2B6)).At(0, -1, 10).ToModel().ToNode("Yard");
        // The towers recede, grow and change sides: the first three stand at x -14, 7 and -32 and
        // at z 14, 46 and 78. The last is at z 366, which gives the picture something far away.
        for (var i = 0; i < 12; i++)
            yard.Adopt(Tower(i)).LocalPosition = new Vector3(-14 - i * 9 + i % 2 * 30, 0, 14 + i * 32);

        yard.Adopt(Ball(gloss: 0)).LocalPosition = new Vector3(-4, 2, -4);
        yard.Adopt(Ball(gloss: 1)).LocalPosition = new Vector3(4, 2, -4);
        // Latin and Cyrillic letters together, so that one sign tests both alphabets.
        yard.Child("Sign", new Vector3(0, 12, 0)).Add(new TextView { Text = "Last Lift Ждём", Size = 3 });
        yard.Child("Coin", new Vector3(0, 7, 0))
            .Add(new SpriteView { Sprite = Art.Coin, Size = new Vector2(3), FacesCamera = true });
        yard.Add(new LineView { Points = [new(-9, 1, -12), new(9, 6, 8)], Color = Color.Hex(0xFFD34D), Width = 0.5f });

        var print = yard.Child("Print", new Vector3(5, 0, -19));
        print.Add(new Decal { Picture = Art.Star, Size = 8 });
        // A quarter turn about X sets the print's forward axis upright, so the star falls on the
        // ground.
        print.LocalAngles = new Vector3(90, 0, 0);
        return yard;
    }

    /// <summary>
    /// The number only adds height, 5 for each step: tower 0 is 16 high and tower 11 is 71.
    /// </summary>
    private static Node Tower(int number) =>
        Shape.Block(10, 16 + number * 5, 10, round: 0.4f).Painted(Color.Hex(0xE88F62)).ToModel().ToNode("Tower");

    private static Node Ball(float gloss)
    {
        var ball = new Node("Ball");
        var mesh = Shape.Ball(2, sides: 20).Painted(Color.Hex(0x3F9BE8)).ToMesh();
        ball.Add(new MeshView { Mesh = mesh, Material = new Material { Gloss = gloss } });
        return ball;
    }
}
