namespace LastLift.Services;

/// <summary>A development aid: moves its node back and forth along z for ever.</summary>
public sealed class TestTween : Behaviour
{
    private const float FarEnd = 5;
    private const float Seconds = 1.5f;

    protected override void OnStarted() => MoveTo(FarEnd);

    private void MoveTo(float z) =>
        Node.MoveTo(Node.Position with { Z = z }, Seconds).WhenDone(() => MoveTo(FarEnd - z));
}
