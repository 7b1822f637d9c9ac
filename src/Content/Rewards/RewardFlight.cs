using UI.Particles;

namespace LastLift.Content;

/// <summary>The coins and gems that fly from a reward to its counter, and pay it as they land.</summary>
public static class RewardFlight
{
    private const float TokenSize = 96;

    private static readonly Clip Tumble = new Clip("Tumble", loops: true)
        .Key(0, Squashed(1))
        .Key(0.2f, Squashed(0.45f), Ease.InSine)
        .Key(0.4f, Squashed(1), Ease.OutSine);

    private static readonly AnimatorGraph Bump = new AnimatorGraph().Plays("Scale", new Clip("Bump")
        .Key(0, new Pose().Scaled(Pose.Self, 1.16f))
        .Key(0.16f, new Pose().Scaled(Pose.Self, 1), Ease.OutQuad));

    /// <param name="pay">Takes each coin's share; none for a flight that is only for show.</param>
    public static UIParticleSystem Money(Node parent, UiRect target, Action<int>? pay = null) =>
        Of(Art.Coin, parent, target, pay);

    /// <inheritdoc cref="Money"/>
    public static UIParticleSystem Gems(Node parent, UiRect target, Action<int>? pay = null) =>
        Of(Art.Gem, parent, target, pay);

    /// <summary>
    /// A flight of any picture, which is also the icon of <see cref="UIParticleSystem.Emit2DObject"/>.
    /// </summary>
    public static UIParticleSystem Of(Picture token, Node parent, UiRect target, Action<int>? pay = null)
    {
        var node = parent.Child("RewardFlight");
        var spawner = node.Add(new MeshUIParticleSpawner
        {
            MoneyTemplate = () => Token(token),
            RandomSpawnOffset = new Vector2(-110, 110),
            DelayBetweenSpawn = 0.06f,
        });
        return node.Add(new UIParticleSystem
        {
            Spawner = spawner,
            EndPosition = EndPointOn(target),
            EndMoveWithValue = pay,
            Template = () => Icon(token),
        });
    }

    /// <summary>
    /// The point the tokens aim at, set on the counter as the flight wakes. It hangs beside the counter, so that it goes
    /// wherever the counter's panel goes; being of no size, no row or grid takes it for a cell.
    /// </summary>
    private static UiRect EndPointOn(UiRect target)
    {
        var end = new UiRect("FlightEnd", Place.Sized(0, 0));
        end.Add(new EndPositionForUIParticle { Reference = target });
        (target.Parent ?? target).Adopt(end);
        return end;
    }

    /// <summary>A still picture, detached, that is drawn over every popup.</summary>
    public static UiRect Icon(Picture picture) => Flying("Icon").Add(new Image { Sprite = picture }).Rect;

    /// <summary>What rules call to start this flight, from the middle of the screen unless they name a point.</summary>
    public static MoneyUIParticleSpawner AddSpawner(this UIParticleSystem flight, UiRect? from = null) =>
        flight.Node.Add(new MoneyUIParticleSpawner
        {
            ParticleSystem = flight,
            SpawnPosition = from ?? (UiRect)flight.Node.Adopt(new UiRect("Middle", Place.Sized(0, 0))),
        });

    /// <summary>An animator whose trigger "Scale" makes a counter jump.</summary>
    public static Animator AddBump(this UiRect rect) => rect.Add(new Animator { Graph = Bump, Unscaled = true });

    private static MeshUIParticle Token(Picture picture)
    {
        var root = Flying("Token");
        var jump = root.Child("Jump", Place.Fill);
        var turn = jump.Child("Turn", Place.Fill);
        turn.AddImage("Face", picture, Place.Fill).Rect.Playing(Tumble);
        return root.Add(new MeshUIParticle
        {
            ModelToJump = jump,
            ModelToRotate = turn,
            TimeToStay = 0.2f,
            RandomFlyTime = new Vector2(0.5f, 0.65f),
            RandomJumpPower = new Vector2(-140, 140),
            DelayBetweenFinishScaleMultipliyer = 1.3f,
            DestroyTime = 1.5f,
        });
    }

    private static UiRect Flying(string name) =>
        new UiRect(name, Place.Sized(TokenSize, TokenSize)).Add(new UiLayer { Order = UiOrder.FlyingRewards }).Rect;

    private static Pose Squashed(float width) => new Pose().Scaled(Pose.Self, new Vector3(width, 1, 1));
}
