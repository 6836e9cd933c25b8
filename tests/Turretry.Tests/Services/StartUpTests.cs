/*
 * Covers what happens around the start of the game and the services it talks to: first-open
 * bookkeeping, attribution, the leaderboard and the privacy page. Most tests drive a whole game
 * and use Restart with a time span to come back on a later day with the same save. The privacy
 * test builds a bare world with its own settings file and a browser that remembers what it was
 * asked to open.
 */
namespace Turretry.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_first_start_is_noted_before_the_main_scene_and_only_once()
    {
        using var game = GameDriver.Start();
        // No frame has run yet, so the save is already filled in while the controller does not
        // exist.
        Assert.False(ApplicationController.Exists);
        Assert.Equal((100, "Default"), (GameSaveManager.Instance.currentMergableCost, GameSaveManager.Instance.ABTestCohort));

        game.Restart(TimeSpan.FromDays(5)).Step(2);

        Assert.True(ApplicationController.Instance.IsInit);
        Assert.Equal((5, 1),
            (GameSaveManager.Instance.GetPlayDaySinceFirstOpen(), GameSaveManager.Instance.iapPromoteTimeRefreshCount));
    }

    [Fact]
    public void Attribution_connects_again_on_each_resume_and_its_key_is_never_logged()
    {
        using var game = GameDriver.Start().Step(2);
        // Connections made during the start are counted first, so that the check below sees just
        // the one that resuming adds.
        int atStart = Connections();

        game.World.NotifyPause(true);
        Assert.Equal(atStart, Connections());
        game.World.NotifyPause(false);

        Assert.Equal(atStart + 1, Connections());
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Message.Contains(ServiceID.AttributionKey));

        int Connections() => game.Log.Entries.Count(entry => entry.Message == "Attribution: connect");
    }

    [Fact]
    public void The_leaderboard_lists_the_best_ranks_with_the_day_on_which_each_was_first_reached()
    {
        using var game = GameDriver.Start().Wait(1);
        GameSaveManager.Instance.RankUp();
        GameSaveManager.Instance.RankUp();
        game.Restart(TimeSpan.FromDays(1)).Wait(1);
        GameSaveManager.Instance.RankDown();
        GameSaveManager.Instance.RankUp();

        GameServiceManager.ShowLeaderBoardUI();
        game.WaitForText("Best Ranks");

        // Each row is place, rank and day. Rank 27 keeps its first day although play went on, and
        // 21, new on the second day, still sorts between the two older ranks.
        Assert.Contains("1|27|4 Mar 2026|2|21|5 Mar 2026|3|16|4 Mar 2026", string.Join('|', game.Texts));
        game.Tap("Leaderboard/Ok").WaitUntil(() => !game.Shows("Best Ranks"));
    }

    [Theory]
    [InlineData("", PrivacyPage.BundledPath)]
    [InlineData("https://example.com/privacy", "https://example.com/privacy")]
    [InlineData("file:///bin/sh", null)]
    public void The_privacy_page_is_a_web_address_or_the_bundled_page(string address, string? opened)
    {
        var browser = new MemoryBrowser();
        MemoryContent content = new MemoryContent().Add("data/services.json", $$"""
            { "rewardedAdUnitID": "r", "interstitialAdUnitID": "i", "attributionKey": "k", "leaderBoardID": "l",
              "privacyAddress": "{{address}}" }
            """);
        using var world = new TestWorld(clock => new Platform { Clock = clock, Content = content, Browser = browser });

        if (opened is null) Assert.Throws<ContentException>(PrivacyPage.Open);
        else PrivacyPage.Open();

        // SingleOrDefault yields null when nothing was opened, which matches the refused address,
        // and throws if the browser was opened twice.
        Assert.Equal(opened, browser.Opened.SingleOrDefault());
        Assert.NotNull(RulesWorld.RealContent.Read(PrivacyPage.BundledPath));
    }
}
