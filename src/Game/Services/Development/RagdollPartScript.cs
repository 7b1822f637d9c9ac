/*
 * Turns the relative speed of a collision into points, adds them to the shared score of the main
 * script and, if that has a template, spawns a label showing them.
 */
namespace LastLift.Services;

/// <summary>Scores the hard knocks of one limb of the <see cref="RagdollClickTest"/>'s figure.</summary>
public sealed class RagdollPartScript : Behaviour
{
    private const float SoftSpeed = 4;
    private const int PointsPerSpeed = 100;

    public required RagdollClickTest MainScript { get; init; }

    protected override void OnCollided(Contact contact)
    {
        var speed = contact.RelativeVelocity.Length();
        // Knocks between the figure's own limbs do not score, nor does a speed of exactly 4.
        if (contact.Other.Node.IsWithin(MainScript.Node) || speed <= SoftSpeed)
            return;

        // Rounding comes before multiplying, so points are whole hundreds: 4.6 gives 500, while
        // 4.5 goes to the even 4 and gives 400.
        var points = (int)MathF.Round(speed, MidpointRounding.ToEven) * PointsPerSpeed;
        MainScript.score += points;
        if (MainScript.ScoreTextTemplate?.Invoke() is not { } label)
            return;

        label.Text = points.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Stage.Spawn(label).Node.Position = Node.Position + label.Node.Up;
    }
}
