namespace LastLift.Enemies;

/// <summary>Gives a victim one of several bodies, at random.</summary>
public sealed class RandomVictims : Component
{
    public required VictimCopy Victim { get; init; }
    public required RandomVictim[] Bodies { get; init; }

    public void SetRandomVictim()
    {
        foreach (var body in Bodies)
            body.Hide();

        var chosen = Rng.Pick(Bodies);
        chosen.Show();
        Victim.SetVictimSkin(chosen);
    }
}
