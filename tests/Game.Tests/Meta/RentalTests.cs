/*
 * Checks that a gun granted for minutes is lost when they run out, with a fall back to Minigun,
 * and how the minutes left are rounded.
 */
namespace LastLift.Game.Tests;

public class RentalTests
{
    private static readonly ShopContentTypeInformation Shark = ShopContentTypeInformation.Of(GunType.SharkGun);

    /// <summary>
    /// Grants of minutes add up, so 5 and 5 outlast the seven that pass. A grant of 0 means for
    /// good, and a timed grant before or after it must not cut that short.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, false)]
    [InlineData(new[] { 5, 5 }, true)]
    [InlineData(new[] { 5, 0 }, true)]
    [InlineData(new[] { 0, 5 }, true)]
    public void After_seven_minutes_a_gun_is_held_only_if_time_is_left_or_it_is_owned(int[] grantsInMinutes, bool held)
    {
        using var game = new TestGame();
        var purchaser = new ItemPurchaser();
        game.OpenScene(scene => scene.Add(purchaser));
        foreach (var minutes in grantsInMinutes)
            purchaser.Purchase(Shark, minutes);
        SaveLoadSystem.SaveStoreContentCellSelected(Shark, true);

        game.Restart(after: TimeSpan.FromMinutes(7));
        game.OpenScene(_ => { });

        Assert.Equal(held, SaveLoadSystem.LoadStoreContentCellPurchased(Shark));
        Assert.Equal(
            held ? GunType.SharkGun : GunType.Minigun, LevelSystem.Instance.GetCurrentGun()!.ShopContent.GunType);
        Assert.Equal(held ? "SharkGun" : "Minigun", game.Events("select_item")[^1].GetProperty("result").GetString());
    }

    /// <summary>
    /// Halves go to the even number: 150 seconds are 2.5 minutes and give 2, 90 are 1.5 and give 2,
    /// 30 are 0.5 and give 0. An item not marked as rented has 0 left whatever is stored.
    /// </summary>
    [Theory]
    [InlineData(150, true, 2)]
    [InlineData(90, true, 2)]
    [InlineData(30, true, 0)]
    [InlineData(600, false, 0)]
    public void Minutes_left_round_to_the_even_neighbour(int seconds, bool rented, int minutes)
    {
        using var game = new TestGame();
        game.OpenScene(_ => { });
        SaveLoadSystem.SavePurchaseForTime(Shark, seconds, rented);

        Assert.Equal(minutes, ItemsForTimeUpdater.Required.GetRemainingTimeInMinutes(Shark));
    }
}
