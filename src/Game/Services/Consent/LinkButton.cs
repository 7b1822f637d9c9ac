/*
 * Passes its link to WebLinks, which opens only absolute http or https addresses.
 */
namespace LastLift.Services;

/// <summary>Opens a web address.</summary>
public sealed class LinkButton : ButtonListener
{
    public required string Link { get; init; }

    protected override void OnClicked() => WebLinks.Open(Link);
}
