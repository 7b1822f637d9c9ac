namespace LastLift.Content;

/// <summary>What a win pays on top of the level's own money, and what a loss offers.</summary>
/// <param name="MultiplierBar">The bar's segments, from left to right.</param>
/// <param name="GemsPerContinue">The price of a continue grows by this with each one taken.</param>
/// <param name="RateUsLevel">The level, from 1, whose win asks for a rating.</param>
public sealed record ResultRules(
    int MoneyPerZombie,
    int MoneyPerHeadShot,
    int MoneyPerBarrel,
    int MoneyPerSurvivor,
    int[] MultiplierBar,
    float SecondsAcrossBar,
    int ContinueSeconds,
    int GemsPerContinue,
    int RateUsLevel)
{
    private static readonly ContentFile<ResultRules> File = new("results.json", Check);

    public static ResultRules Current => File.Value;

    private static void Check(ResultRules rules, ContentCheck check)
    {
        check.Positive(rules.MoneyPerZombie, "moneyPerZombie");
        check.Positive(rules.MoneyPerHeadShot, "moneyPerHeadShot");
        check.Positive(rules.MoneyPerBarrel, "moneyPerBarrel");
        check.Positive(rules.MoneyPerSurvivor, "moneyPerSurvivor");
        check.NotEmpty(rules.MultiplierBar, "multiplierBar");
        check.That(rules.MultiplierBar.All(multiplier => multiplier > 1), "multiplierBar", "must hold numbers above 1");
        check.Positive(rules.SecondsAcrossBar, "secondsAcrossBar");
        check.Positive(rules.ContinueSeconds, "continueSeconds");
        check.Positive(rules.GemsPerContinue, "gemsPerContinue");
        check.Positive(rules.RateUsLevel, "rateUsLevel");
    }
}
