/*
 * Wins levels 4 and 5 in one game and photographs the prizes that follow, clicking from one to the
 * next. The local Snap clicks first and then waits, so each wait is counted from its own click.
 */
namespace LastLift.Playtest;

/// <summary>What some wins bring besides the score: the bonus, the full box and guns for sale.</summary>
internal sealed class PrizeShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        using var game = new HeadlessGame(
            new HeadlessOptions { Language = photographer.Language, Ads = AdOutcome.Earned });
        MyPlayerSettings.Money = 3000;
        game.WinAs(level: 4);
        Snap("bonus", 2.4f);
        Snap("bonus-picked", 1.1f, "Box5/Pick");

        game.WinAs(level: 5);
        Snap("box", 1);
        // Nothing is clicked between these two pictures: the two seconds alone take the box from
        // shut to open.
        Snap("box-open", 2);
        Snap("box-taken", 1.4f, "Take");
        game.Click("Score/Skip");
        Snap("gun-sale", 3, "Next");
        Snap("gun-bought", 0.5f, "GunSale/GreenGun/Buy");

        void Snap(string name, float wait, string? click = null)
        {
            if (click is not null)
                game.Click(click);
            game.Run(wait);
            photographer.Snap(name);
        }
    }
}
