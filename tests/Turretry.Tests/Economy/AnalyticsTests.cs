/*
 * Checks what the analytics calls send and how they behave when a service fails or is not ready.
 * The first test reads the events that the world recorded as text, each a name followed by its
 * parameters. The second swaps in a service that throws on every event and follows the log
 * instead.
 */
using static Turretry.Tamberlo_AnalyticsManager;

namespace Turretry.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_carry_their_names_and_parameters()
    {
        using var game = new RulesWorld();
        LogEventLevelStart("7");
        LogEventLevelComplete("7");
        LogEventLevelFail("8", 0.5f);
        LogPageWatchAdsResult(AnalysicDefine.Event.BonusBox, "Normal");
        LogEnterLobby();
        LogPeekStoreItem("Coin_10");
        LogPurchaseStoreItem_Game("Coin_10");
        LogSpinWheel(5);

        Assert.Equal(
            [
                "level_start level_name=7", "EventLevelComplete level_name=7", "EventLevelFail level_name=8",
                "BonusBox PageResult=Normal", "EnterLobby", "PeekStoreItem ProductID=Coin_10",
                "PurchaseStoreItem_Game ProductID=Coin_10", "SpinWheel SpinTime=5",
            ],
            game.Events);
    }

    /// <summary>
    /// Both calls meet the failing service, hence two error lines and no exception in the caller.
    /// The social service is started between them, so it receives only the second, which also shows
    /// that one failure does not stop the other service.
    /// </summary>
    [Fact]
    public void A_failing_service_costs_one_log_line_and_the_social_service_hears_only_once_it_is_up()
    {
        using var test = new TestWorld(clock => new Platform { Clock = clock, Analytics = new FullDisk() });
        LogRewardAdShow("early");
        test.World.Platform.Social.Initialise(() => { });
        LogRewardAdShow("late");

        Assert.Equal(2, test.Log.Messages(LogLevel.Error).Count(line => line.EndsWith("disk full")));
        Assert.Equal(["Social: RewardAdShow Placement=late"], test.Log.Messages(LogLevel.Info));
    }

    sealed class FullDisk : IAnalyticsService
    {
        public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => throw new IOException("disk full");
    }
}
