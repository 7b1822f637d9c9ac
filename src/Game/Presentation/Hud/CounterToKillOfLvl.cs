/*
 * Adds up the level's kill counts on each tick and, when the sum has changed, turns the cards
 * whose digits differ. Ticks do nothing until OnStarted has found the game manager. The end of the
 * level or the destruction of the node, whichever comes first, stops the cards and hides them.
 */
namespace LastLift.Presentation;

/// <summary>Shows the level's kills on three flip cards.</summary>
public sealed class CounterToKillOfLvl : Behaviour, ITick
{
    private const int HighestCount = 999;
    private const float FlipSeconds = 0.2f;

    private readonly Tween?[] flipTweenArray = new Tween?[3];
    private GameManager? gameManager;
    private int old_counter;

    /// <summary>The ones card; <see cref="Flip_00"/> has the tens and <see cref="Flip_000"/> the hundreds.</summary>
    public required Node Flip_0 { get; init; }

    public required Node Flip_00 { get; init; }
    public required Node Flip_000 { get; init; }
    public required Label Counter_0 { get; init; }
    public required Label Counter_00 { get; init; }
    public required Label Counter_000 { get; init; }
    public required Speaker FlipSound { get; init; }

    public void Tick()
    {
        if (gameManager is not { } level)
            return;

        // Three cards hold no more than 999; beyond that the capped count stays equal to the old
        // one and nothing turns.
        var counter = Math.Min(level.ZombieCounter.Killed + level.MonsterKill + level.HeadShot, HighestCount);
        if (counter == old_counter)
            return;

        Flip(0, Flip_0, Counter_0, counter % 10);
        FlipSound.Play();
        // Going from 99 to 100 changes the tens from 9 to 0 and the hundreds from 0 to 1, so all
        // three cards turn; from 41 to 42 only the ones card does.
        if (counter / 10 % 10 != old_counter / 10 % 10)
            Flip(1, Flip_00, Counter_00, counter / 10 % 10);
        if (counter / 100 != old_counter / 100)
            Flip(2, Flip_000, Counter_000, counter / 100);

        old_counter = counter;
    }

    protected override void OnStarted()
    {
        gameManager = GameManager.Required;
        gameManager.GameEnded += EndLevel;
        UpdateManager.AddTo(this);
    }

    protected override void OnDestroyed() => EndLevel();

    private void Flip(int index, Node card, Label label, int digit)
    {
        label.Text = $"{digit}";
        // The digit is already new, so a card in mid-turn is left to finish instead of getting a
        // second turn on top.
        if (flipTweenArray[index] is { IsPlaying: true })
            return;

        flipTweenArray[index] = card.TurnBy(new Vector3(-180, 0, 0), FlipSeconds)
            .WhenDone(() => card.LocalRotation = Quaternion.Identity);
    }

    private void EndLevel()
    {
        gameManager?.GameEnded -= EndLevel;
        foreach (var flip in flipTweenArray)
            flip?.Stop();
        Node.Active = false;
    }
}
