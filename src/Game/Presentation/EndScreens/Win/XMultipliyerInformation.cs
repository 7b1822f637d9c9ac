namespace LastLift.Presentation;

/// <summary>Shows in the label on its node what one unit of a result is worth.</summary>
public sealed class XMultipliyerInformation : Component
{
    public required MoneyCounter Counter { get; init; }

    protected override void OnCreated() => Node.Require<Label>().Text = $"{Counter.Multipliyer}";
}
