namespace LastLift.Presentation;

/// <summary>
/// One token of a reward: it pops up, swings across the screen to its counter and shrinks, in real time.
/// </summary>
public sealed class MeshUIParticle : Component
{
    private float _speed = 1;

    public event Action<MeshUIParticle>? Arrived;

    public float StartScaleTime { get; init; } = 0.2f;
    public float TimeToStay { get; init; } = 0.4f;
    public Vector2 RandomFlyTime { get; init; } = new(0.6f, 1.1f);
    public Vector2 RandomJumpPower { get; init; } = new(-1, 1);
    public float DestroyTime { get; init; } = 4;
    public float DelayBetweenFinishScaleMultipliyer { get; init; } = 0.6f;
    public required Node ModelToRotate { get; init; }
    public required Node ModelToJump { get; init; }

    public void TrySetFlySpeedMultipliyer(float value)
    {
        if (value > 0)
            _speed *= value;
    }

    public void Fly(Vector3 endPosition)
    {
        var seconds = Rng.Range(RandomFlyTime.X, RandomFlyTime.Y) / _speed;

        // Tokens lie in the screen's plane. With x along the way, the jump in y bends the path sideways.
        var way = endPosition - Node.Position;
        Node.Angles = new Vector3(0, 0, MathF.Atan2(way.Y, way.X) * Scalar.ToDegrees);
        ModelToRotate.LocalAngles = new Vector3(0, 0, Rng.Range(-360f, 360f));

        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(1, StartScaleTime).Unscaled().WhenDone(() => TakeOff(endPosition, seconds));
        Node.Destroy(DestroyTime);
    }

    private void TakeOff(Vector3 endPosition, float seconds)
    {
        Node.MoveTo(endPosition, seconds).Eased(Ease.InSine).After(TimeToStay).Unscaled()
            .WhenDone(() => Arrived?.Invoke(this));
        Node.ScaleTo(0, StartScaleTime).After(seconds * DelayBetweenFinishScaleMultipliyer).Unscaled();

        var rest = ModelToJump.LocalPosition with { Y = 0 };
        var top = rest with { Y = Rng.Range(RandomJumpPower.X, RandomJumpPower.Y) };
        ModelToJump.MoveLocallyTo(top, seconds / 2).After(TimeToStay).Unscaled()
            .WhenDone(() => ModelToJump.MoveLocallyTo(rest, seconds / 2));
    }
}
