/*
 * Compares the analytics log, to the letter, with the lines that a fixed series of calls should
 * write. The calls share one game, so the order matters: opening the scene in the middle changes
 * the level name and adds a timer for the later events.
 */
namespace LastLift.Game.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Events_are_written_with_their_parameters_in_order_and_absent_ones_left_out()
    {
        using var game = new TestGame();
        LevelSystem.Instance.CurentLvl = 4;
        // Drops anything logged while the game started, so that the expected text can be the whole
        // file.
        game.Folder.Files.Remove("analytics.jsonl");

        GameAnalTool.OnEventFail(5);
        game.OpenScene(scene => scene.Add(new LevelTimer()), "roof");
        // The leave event reports whole seconds, so 3.9 becomes 3. The lose event came before
        // there was a timer and has no time at all.
        game.Run(3.9f);
        GameAnalTool.OnEventReturnMainMenu();
        GameAnalTool.ReplayToLvl();
        // The third argument comes out as the unlock type and the fourth as the place, while
        // "normal" is not written.
        GameAnalTool.OnEventBuySkin("Heart", "crosshair", "store", "specific_achievement", "normal");
        GameAnalTool.BuyHelicopterOnPP("Ship");
        GameAnalTool.BuyPurchased("krx5_no_ads", "offer");
        GameAnalTool.SpinToReward(new WheelPiece { Amount = 50 }, isFreeSpin: true);

        Assert.Equal(
            """
            {"event":"progression","parameters":{"status":"Fail","text":"Level 5"}}
            {"event":"level_finish","parameters":{"level_number":5,"level_name":"Boot","level_count":0,"result":"lose"}}
            {"event":"progression","parameters":{"status":"Undefined","text":"Main Menu"}}
            {"event":"level_finish","parameters":{"level_number":5,"level_name":"roof","level_count":0,"result":"leave","time":3}}
            {"event":"level_finish","parameters":{"level_number":5,"level_name":"roof","level_count":0,"replay_to_lvl":0}}
            {"event":"skin_unlock","parameters":{"skin_name":"Heart","skin_type":"crosshair","unlock_place":"specific_achievement","unlock_type":"store","level_number":5}}
            {"event":"buy_helicopter_on_PP","parameters":{"helicopter ":"Ship","level_number":5}}
            {"event":"payment_succeed","parameters":{"inapp_id":"krx5_no_ads","level_number":5,"inapp_type":"offer"}}
            {"event":"spin","parameters":{"level_number":5,"amount":50,"isFree":true,"type":"Money"}}

            """,
            game.Folder.Read("analytics.jsonl"));
    }
}
