namespace LastLift.Rewards;

/// <summary>A prize wheel. It picks the winning piece first and then turns to it; others pay the prize.</summary>
public sealed partial class PickerWheel : Behaviour
{
    public const int MostPieces = 8;

    private const float DegreesPerSecondOfSpin = 720;

    private readonly List<RuletePiece> _pieces = [];
    private readonly List<WheelLine> _lines = [];
    private float pieceAngle;
    private Tween? _turning;
    private WheelPiece? _shownWinner;

    public event Action? SpinStart;
    public event Action<WheelPiece>? SpinEndAction;

    public Action? OnSpinStart { get; set; }
    public Action? OnSpinEnd { get; set; }

    /// <summary>Raised when the win has been shown and the wheel is ready for the next spin.</summary>
    public Action? OnSpinEndWithDelay { get; set; }

    public required Func<RuletePiece> PieceTemplate { get; init; }
    public required Func<WheelLine> LineTemplate { get; init; }

    /// <summary>The node that turns. The two parents lie under it, at its centre.</summary>
    public required Node WheelCircle { get; init; }

    public required Node WheelPiecesParent { get; init; }
    public required Node LinesParent { get; init; }
    public required WheelIndicator WheelIndicator { get; init; }
    public required AdsWheelColorChanger WheelColorChanger { get; init; }
    public required Speaker AudioSource { get; init; }
    public required SoundClip WinAudioClip { get; init; }

    /// <summary>The size of a piece's face on a wheel of <see cref="PiecesMax"/> pieces.</summary>
    public Vector2 PieceMinSize { get; init; } = new(81, 146);

    /// <summary>The size of a piece's face on a wheel of <see cref="PiecesMin"/> pieces.</summary>
    public Vector2 PieceMaxSize { get; init; } = new(144, 213);

    public int PiecesMin { get; init; } = 2;
    public int PiecesMax { get; init; } = 12;

    /// <summary>In real seconds, like all the wheel's times: it also spins in a paused level.</summary>
    public int SpinDuration { get; init; } = 8;

    public Ease RotateEase { get; init; } = Ease.OutCirc;

    /// <summary>The share of the spin after which the dividers touch the pointer.</summary>
    public float ProcentToEnablePhysics { get; init; } = 0.8f;

    /// <summary>How long the win is shown.</summary>
    public float DelayBeforeUnscale { get; init; } = 4;

    /// <summary>Tells analytics whether a spin was free.</summary>
    public FreeSpinChecker? FreeSpinChecker { get; set; }

    public bool IsSpinning { get; private set; }
    public IReadOnlyList<RuletePiece> Pieces => _pieces;
    public AdsWheelColor CurrentColor => WheelColorChanger.CurrentColor;

    private float HalfPieceAngle => pieceAngle / 2;

    private float Reading => Scalar.Wrap(WheelCircle.LocalAngles.Z, 360);

    /// <summary>
    /// The won piece comes to rest between a quarter and a half of a piece clockwise of the zero angle.
    /// </summary>
    public void Spin()
    {
        if (IsSpinning)
            return;

        IsSpinning = true;
        SpinStart?.Invoke();
        OnSpinStart?.Invoke();

        var index = PickIndex(Rng.Value);
        GameAnalTool.SpinToReward(WheelPieces[index], FreeSpinChecker?.isFreeSpin == true);
        var angle = (Rng.Range(HalfPieceAngle / 2, HalfPieceAngle) - pieceAngle * index) % 360;

        AudioSource.Play();
        _lines.ForEach(line => line.OnStartRotate());
        var end = -(angle + DegreesPerSecondOfSpin * SpinDuration);
        _turning = Tween.Between(WheelCircle, Reading, end, SpinDuration, TurnTo)
            .Eased(RotateEase).Unscaled().EachFrame(NewDividerWatch()).WhenDone(() => EndSpin(WheelPieces[index]));
    }

    protected override void OnCreated() => World.Current.Closing += Settle;

    protected override void OnDestroyed() => World.Current.Closing -= Settle;

    protected override void OnStarted()
    {
        // Whole degrees, so seven pieces leave a slightly wider gap after the last.
        pieceAngle = 360 / WheelPieces.Length;
        var crowding = Scalar.ShareOf(PiecesMin, PiecesMax, WheelPieces.Length);
        var faceSize = Vector2.Lerp(PieceMaxSize, PieceMinSize, crowding);
        foreach (var (index, piece) in WheelPieces.Index())
        {
            var view = PieceTemplate();
            view.Face.Size = faceSize;
            view.Init(piece);
            _pieces.Add(SetOut(view, WheelPiecesParent, pieceAngle * index));
            _lines.Add(SetOut(LineTemplate(), LinesParent, HalfPieceAngle + pieceAngle * index));
        }

        WheelIndicator.Dividers = _lines;
    }

    private static T SetOut<T>(T part, Node parent, float degreesClockwise) where T : Component
    {
        part.Node.LocalAngles = new Vector3(0, 0, -degreesClockwise);
        return Stage.Spawn(part, parent);
    }

    private void TurnTo(float degrees) => WheelCircle.LocalAngles = new Vector3(0, 0, degrees);

    // While the wheel is too fast for real contacts, every second half piece that goes by counts as a divider.
    private Action NewDividerWatch()
    {
        var (previous, onTheLine, dividersAreSolid, startTime) = (Reading, false, false, Time.Now);
        return () =>
        {
            if (dividersAreSolid || MathF.Abs(previous - Reading) < HalfPieceAngle)
                return;

            dividersAreSolid = onTheLine && (Time.Now - startTime) / SpinDuration >= ProcentToEnablePhysics;
            if (dividersAreSolid)
                _lines.ForEach(line => line.OnEndRotate());
            else if (onTheLine)
                WheelIndicator.AddForce();
            (previous, onTheLine) = (Reading, !onTheLine);
        };
    }

    private void EndSpin(WheelPiece piece)
    {
        _lastRecievedPiece = _shownWinner = piece;
        IsSpinning = false;
        _ = EndWinLater(piece);

        OnSpinEnd?.Invoke();
        SpinEndAction?.Invoke(piece);
        piece.Win();
        AudioSource.PlayOnce(WinAudioClip);
    }

    // A spin that the game's closing cuts short still pays its prize, and still uses up its free spin.
    private void Settle()
    {
        _turning?.Finish();
        if (_shownWinner is { } piece)
            EndWin(piece);
    }

    private async Job EndWinLater(WheelPiece piece)
    {
        await Delay(Wait.RealSeconds(DelayBeforeUnscale));
        EndWin(piece);
    }

    private void EndWin(WheelPiece piece)
    {
        _shownWinner = null;
        MoveToNextTier(piece);
        _pieces.ForEach(view => view.OnWinEnded());
        WheelIndicator.SetNormal();
        OnSpinEndWithDelay?.Invoke();
    }
}
