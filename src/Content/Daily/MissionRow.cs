/*
 * Builds one white card of the mission list. The visible nodes come first, then the
 * DailyMissionLine that is handed them, and last the components of the two buttons, one of which
 * needs the finished line. MissionsScreen calls AddTo for each mission in its tables and keeps the
 * returned lines in that order.
 */
namespace LastLift.Content;

/// <summary>One mission's row: its title, its progress, what it pays, and its control.</summary>
internal static class MissionRow
{
    /// <summary>
    /// Go, Get and the Done mark share this one place and lie on top of one another, so only one of
    /// them should show at a time. ButtonShower below is given all three.
    /// </summary>
    private static readonly Place Control = Place.Right(-122, 2, 200, 112);

    public static DailyMissionLine AddTo(
        UiRect list, MissionType type, PopupShower missions, PopupShower map, LeagueRewardResourceSpawner coins)
    {
        var row = list.AddImage($"{type}", Frames.WhiteCard, Place.Sized(816, 184)).Rect;
        var title = row.AddText("", Place.TopLeft(312, -54, 570, 84), TextStyle.Small.Left with { Size = 34 }, "Title");
        var bar = row.AddBar("Bar", Place.BottomLeft(150, 52, 250, 48), Theme.Info);
        // The counter goes on the parent of the bar's node and not on the node itself, so that it
        // spans the parent's full area. The cast holds only while AddBar puts that node directly
        // inside a UiRect.
        var counter = ((UiRect)bar.Node.Parent!).AddText("", Place.Fill, TextStyle.Small, "Progress");
        var go = row.AddButton("Go", Texts.Get("missions.go"), Control, Theme.Info);
        var get = row.AddButton("Get", Texts.Get("missions.get"), Control);

        var line = row.Add(new DailyMissionLine
        {
            TmpName = title,
            NameTemplateWithWeapon = Texts.Get("missions.withWeapon"),
            TmpMoneyText = row.AddAmount(
                Art.Coin, "", Place.BottomLeft(368, 52, 160, 48), TextStyle.Body with { Size = 36 }, "Money"),
            TmpSkullText = row.AddAmount(
                Art.Skull, "", Place.BottomLeft(520, 52, 140, 48), TextStyle.Body with { Size = 36 }, "Skulls"),
            MissionCounter = row.Add(new DailyMissionProgressText
            {
                TmpText = counter,
                CompleteColor = Theme.Money,
                Bar = bar,
            }),
            Background = row.Add(new DailyMissionLineBackground
            {
                ThisGradient = row.Add(new Gradient()),
                UsualGradient = (Theme.Panel.Lighter(0.25f), Theme.Panel.Lighter(0.05f)),
                GettedGradient = (Theme.Go.Mix(Theme.Deep, 0.4f), Theme.Go.Mix(Theme.Deep, 0.6f)),
            }),
            ButtonShower = row.Add(new DailyMissionLineButtonShower
            {
                GoButton = go.Node,
                GetButton = get.Rect.Pulsing(),
                DoneText = row.AddImage("Done", Art.Check, Control).Rect.PoppingIn(),
            }),
            WarningHelper = row.Add(new DailyMissionLineWarningHelper()),
        });
        // These wait until the line exists, because the Get button needs it. The spawner is shared
        // between rows, so each Get button also passes its own node as the spawn position.
        go.Node.Add(new DailyMissionGoButton { DailyMissionPopup = missions, MapsPopup = map });
        get.Node.Add(new MissionGetButton { MissionLine = line, MoneySpawner = coins, SpawnPosition = get.Node });
        return line;
    }
}
