using System.Globalization;

namespace LastLift.Meta;

/// <summary>Writes the VIP offer's countdown on the label of its node.</summary>
public sealed class VeiderTimerText : Behaviour
{
    public required VeiderTimer Timer { get; init; }

    protected override void OnStarted()
    {
        Show(Timer.CurrentDateTime);
        Timer.TimeChange += Show;
    }

    private void Show(DateTime time) =>
        Node.Require<Label>().Text = time.ToString("H:mm:ss", CultureInfo.InvariantCulture);
}
