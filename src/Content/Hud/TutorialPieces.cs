namespace LastLift.Content;

/// <summary>A box on the floor where a lesson begins.</summary>
public abstract record TutorialPiece : Piece
{
    public Vector3 Size { get; init; } = new(30, 8, 3);

    public sealed override Node Build(LevelSite level)
    {
        var zone = Zones.Box(Kind, Size);
        if (!level.IsBackdrop)
            Teach(zone, level.Find<UIGame>("hud"));
        return zone;
    }

    protected abstract void Teach(Node zone, UIGame hud);
}

/// <summary>
/// Freezes the level under the lesson in aiming when the first survivor gets here, once in a saved game.
/// </summary>
[PieceKind("aimTutorial")]
public sealed record AimTutorialPiece : TutorialPiece
{
    public const string ShowOnceKey = "Aim";

    protected override void Teach(Node zone, UIGame hud)
    {
        zone.Add(new ShowOnce { Key = ShowOnceKey });
        zone.Add(new JoystickTutorial
        {
            VictimTrigger = zone.Add(new SceneEventVictimTrigger()),
            FixedTouchField = hud.AimCanvas.GetBelow<FixedTouchField>(includeInactive: true)!,
            HidingObject = hud.PauseBtn,
            ShowingObject = LevelTutorials.AddAimOverlay((UiRect)hud.LevelPanel),
        });
    }
}

/// <summary>Brings out the rocket button, and points at it until it has been used, when anybody gets here.</summary>
[PieceKind("rocketTutorial")]
public sealed record RocketTutorialPiece : TutorialPiece
{
    protected override void Teach(Node zone, UIGame hud) => zone.Add(new RocketTutorialTrigger
    {
        AdsButtonHider = hud.Rocket.Require<RocketUITutorialHelper>(),
        NeedHedenButonToStart = !SaveLoadSystem.LoadRocketTutorialPassed(),
    });
}
