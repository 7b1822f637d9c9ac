namespace LastLift.Content;

/// <summary>The HUD's count of kills, on three flip cards.</summary>
public static class KillCards
{
    public static void AddTo(UiRect panel)
    {
        var row = panel.AddRow("Kills", HudLayout.Kills, spacing: 4);
        row.AddImage("Icon", ResultArt.Zombie, Place.Sized(88, 88));
        var (hundreds, tens, ones) = (AddCard(row, "Hundreds"), AddCard(row, "Tens"), AddCard(row, "Ones"));
        row.Add(new CounterToKillOfLvl
        {
            Flip_0 = ones.Leaf,
            Flip_00 = tens.Leaf,
            Flip_000 = hundreds.Leaf,
            Counter_0 = ones.Digit,
            Counter_00 = tens.Digit,
            Counter_000 = hundreds.Digit,
            FlipSound = row.AddSpeaker(Sounds.CardFlip),
        });
    }

    // The leaf turns over behind the digit, which would otherwise end each flip upside down.
    private static (UiRect Leaf, Label Digit) AddCard(UiRect row, string name)
    {
        var card = row.AddImage(name, Frames.Rounded, Place.Sized(62, 82), Theme.Ink).Rect;
        var leaf = card.AddImage("Leaf", Frames.Rounded, Place.Inset(5), Theme.Deep.Lighter(0.12f)).Rect;
        card.AddImage("Hinge", null, Place.Sized(56, 3), Theme.Ink);
        return (leaf, card.AddText("0", Place.Fill, TextStyle.Heading with { Size = 56 }));
    }
}
