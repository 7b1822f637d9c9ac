using System.Diagnostics;
using LastLift.Content;

namespace LastLift.Desktop;

/// <summary>
/// Tells a player who starts a second copy on a data folder that is taken why it will not play, in a small window,
/// until they close it. Nothing here touches the folder, which belongs to the copy that runs.
/// </summary>
internal static class AlreadyRunningNotice
{
    /// <summary>A card that stands still needs few frames.</summary>
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 30);

    private static readonly TimeSpan OpeningTime = TimeSpan.FromSeconds(1);

    /// <summary>A third of the canvas, at which the card's smallest text still has 15 pixels to the em.</summary>
    private static Vector2 Size => Screen.Size / 3;

    public static void Show(string folder, GameLanguage language)
    {
        // First, so that the window never shows before the card that takes its clicks.
        ContentLibrary.Load(ContentLibrary.DefaultRoot);
        using var window = Window.OpenSmall(Size);

        using var world = new World(new WorldSetup());
        LocalizationHelper.SetLanguages(language, language);
        window.SetIcon(Art.AppIcon);
        var closed = false;
        AlreadyRunningCard.Show(folder, () => closed = true);
        // The card eases in, and takes no click until it has; here it has done so before the first is read.
        for (var frame = TimeSpan.Zero; frame < OpeningTime; frame += FrameTime)
            world.Advance((float)FrameTime.TotalSeconds);

        var mouse = new MouseReader();
        var clock = Stopwatch.StartNew();
        while (!closed && !window.WantsToClose)
        {
            mouse.Poll(world);
            world.Advance((float)clock.Elapsed.TotalSeconds);
            clock.Restart();
            window.Show();
            window.Present();
            if (FrameTime - clock.Elapsed is { Ticks: > 0 } spare)
                Thread.Sleep(spare);
        }
    }
}
