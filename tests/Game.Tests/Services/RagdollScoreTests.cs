/*
 * Throws one limb at a wall and reads the score and the text that pops up.
 */
namespace LastLift.Game.Tests;

public class RagdollScoreTests
{
    /// <summary>
    /// Speed is rounded to the nearest whole and multiplied by 100, so 5.7 gives 600. The threshold
    /// looks at the unrounded speed, or 3.9 would score 400.
    /// </summary>
    [Theory]
    [InlineData(3.9f, false, 0)]
    [InlineData(4.4f, false, 400)]
    [InlineData(5.7f, false, 600)]
    [InlineData(9, true, 0)]
    public void Only_a_hard_knock_against_something_else_scores(float speed, bool ownLimb, int points)
    {
        using var game = new TestGame();
        var figure = new Node("Figure");
        var harness = figure.Add(
            new RagdollClickTest { ScoreTextTemplate = () => new Node("Points").Add(new TextView()) });
        var limb = figure.Child("Limb");
        limb.Add(new SphereCollider { Radius = 0.5f });
        limb.Add(new RagdollPartScript { MainScript = harness });
        // Without gravity the limb meets the wall at just the speed given.
        var body = limb.Add(new Body { Falls = false });
        game.OpenScene(scene =>
        {
            scene.Adopt(figure);
            (ownLimb ? figure : scene).Child("Wall", Vector3.Forward * 3).Add(new BoxCollider());
        });

        body.Velocity = Vector3.Forward * speed;
        game.Run(1);

        Assert.Equal(points, harness.score);
        Assert.Equal(points == 0 ? null : $"{points}", Stage.FindFirst<TextView>()?.Text);
    }
}
