namespace LastLift.Game.Tests;

/// <summary>Playing on a <see cref="FiringRange"/>.</summary>
internal static class RangeGame
{
    public static readonly Vector2 Trigger = new(540, 1200);

    extension(TestGame game)
    {
        public TestGame At(FiringRange range)
        {
            range.Open(game);
            return game;
        }

        public void Press() => World.Current.Pointer.Press(Trigger);

        public void Release() => World.Current.Pointer.Release(Trigger);

        /// <summary>Holds the trigger for a while of real time.</summary>
        public void Fire(float seconds)
        {
            game.Press();
            game.Run(seconds);
            game.Release();
            game.RunFrame();
        }
    }
}
