namespace LastLift.Content;

/// <summary>The web addresses that the game can open. An empty one opens nothing.</summary>
/// <param name="StorePage">The game's own page, opened after a good rating.</param>
/// <param name="RateUs">The page behind the rate-us button.</param>
/// <param name="Homepage">Behind a button in the settings, which is there only when this is set.</param>
public sealed record Links(string StorePage, string RateUs, string Homepage)
{
    private static readonly ContentFile<Links> File = new("links.json", Check);

    public static Links Current => File.Value;

    private static void Check(Links links, ContentCheck check)
    {
        CheckAddress(links.StorePage, "storePage");
        CheckAddress(links.RateUs, "rateUs");
        CheckAddress(links.Homepage, "homepage");

        void CheckAddress(string address, string member) =>
            check.That(
                address == "" || WebLinks.Parse(address) is not null, member, "must be an http or https address");
    }
}
