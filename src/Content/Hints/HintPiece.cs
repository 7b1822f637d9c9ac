namespace LastLift.Content;

/// <summary>Words that keep popping up over a place: what to shoot, or a survivor's cry.</summary>
[PieceKind("hint")]
public sealed record HintPiece : Piece
{
    private const float LetterSize = 5.5f;

    // A longer wording is set smaller, or it would run off the narrow screen.
    private const float LettersAcross = 10;

    /// <summary>Members of content/texts/hints.json; with several, one is drawn for each pop.</summary>
    public required IReadOnlyList<string> Say { get; init; }

    /// <summary>When it ends; by default, as the level starts.</summary>
    public Cue? Until { get; init; }

    public override IEnumerable<string> Faults() =>
        Say.Count == 0 ? ["say: must name a text"] : [];

    public override Node Build(LevelSite level)
    {
        string[] wordings = [.. Say.Select(key => Texts.Get($"hints.{key}"))];
        var root = new Node("Hint");
        var node = root.Child("Words");
        var size = LetterSize * Math.Min(1, LettersAcross / wordings.Max(wording => wording.Length));
        var text = node.Add(new TextView { Text = wordings[0], Size = size, OnTop = true });
        var label = node.Add(new HelpLabel
        {
            FloatingText = node.Add(new FloatingText
            {
                Text = text,
                Offset = Vector3.Zero,
                RandomizeIntensivity = Vector3.Right / 2,
                UpAdder = 2,
                AnimationDurationMultiplier = 1.8f,
                DestroyTime = 1.5f,
                NeedDestroy = false,
            }),
            RandomText = wordings.Length > 1 ? node.Add(new RandomText { TextVariants = wordings, Text = text }) : null,
            DestroyOnStart = Until is null,
        });
        level.When(Until, label.StopAnimation);
        return root;
    }
}
