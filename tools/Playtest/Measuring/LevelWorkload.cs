namespace LastLift.Playtest;

/// <summary>A whole level, played by the fair player.</summary>
internal sealed class LevelWorkload(int level) : Workload
{
    public override string Name => LevelScene.NameOf(level);

    protected override void Play(HeadlessGame game, Action begin)
    {
        var player = LevelPlayer.Open(game, level);
        begin();
        player.PlayToEnd();
    }
}
