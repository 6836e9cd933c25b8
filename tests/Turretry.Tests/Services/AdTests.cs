/*
 * Plays the ad flow through a running game: rewarded cards, the pass that replaces them, and
 * interstitials. Each test starts a coroutine on AD_UX_Agent, and the callback adds to the answers
 * list, so its length shows how often a caller was answered. Rewarded offers run on a throwaway
 * page, which lets a test destroy the caller while the ad is still up. Muting is read from the
 * sound effects mixer group.
 */
namespace Turretry.Tests;

public sealed class AdTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start().Wait(1);
    readonly List<bool> answers = [];

    static bool IsMuted => AudioController.sfxMixerGroup!.Decibels <= MixerGroup.Silence;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1f, "AdClose", false)]
    [InlineData(3.1f, "AdClose", true)]
    [InlineData(0f, "AdContinue", true)]
    public void A_rewarded_card_pays_once_and_only_when_watched_to_its_end(float watched, string button, bool earned)
    {
        // The second offer shows that nothing is left over from the first, neither a late answer
        // nor a muted mixer.
        for (int offer = 1; offer <= 2; offer++)
        {
            Offer();
            game.WaitUntil(() => game.CanPress("AdClose")).Wait(watched);
            Assert.True(IsMuted);

            // Both taps hit the same button, yet the list may grow by one answer per offer.
            game.Tap(button).Tap(button).WaitUntilGone("AdTransition");

            Assert.Equal(Enumerable.Repeat(earned, offer), answers);
            Assert.False(IsMuted);
        }

        Assert.Equal(2, game.Analytics.Events.Count(line => line == "RewardAdShow PageResult=Test"));
        Assert.Empty(game.Log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sound_comes_back_and_the_cover_leaves_whatever_becomes_of_the_page(bool callerFails)
    {
        game.AllowExceptions = callerFails;
        SceneObject page = Offer(callerFails ? _ => throw new InvalidOperationException() : null);
        game.WaitForPage("AdTransition");

        // The page hosts the routine that asked for the ad, so this removes the caller in the
        // middle of the show.
        page.Destroy();
        game.Tap("AdContinue").WaitUntilGone("AdTransition");

        Assert.Equal([true], answers);
        Assert.False(IsMuted);
    }

    [Fact]
    public void The_hand_of_midas_pays_without_an_ad()
    {
        GameSaveManager.Instance.AddHandOfMidasAccessDate(TimeSpan.FromDays(1));

        Offer();
        game.WaitForPage("HandOfMidasTransition").WaitUntilGone("HandOfMidasTransition");

        Assert.Equal([true], answers);
        Assert.DoesNotContain(game.Analytics.Events, line => line.StartsWith("RewardAdShow"));
    }

    /// <summary>
    /// At 60 seconds nothing is due on day 3.9 but an ad is on day 4; a purchaser gets none even
    /// after 91.
    /// </summary>
    [Theory]
    [InlineData(0, 80, false, false)]
    [InlineData(0, 91, false, true)]
    [InlineData(3.9, 60, false, false)]
    [InlineData(4, 60, false, true)]
    [InlineData(0, 91, true, false)]
    public void An_interstitial_is_due_after_90_seconds_or_45_from_day_five(double days, int seconds, bool purchaser, bool due)
    {
        GameSaveManager.Instance.SetPurchaseUser(purchaser);
        game.Restart(TimeSpan.FromDays(days)).Wait(1).JumpClock(TimeSpan.FromSeconds(seconds));

        FinishGame();
        // A call with no ad due answers before StartRoutine returns, while a due one has to leave
        // the list empty for now.
        Assert.Equal(!due, answers.Count == 1);
        if (!due) return;

        game.WaitUntil(() => game.All<HouseAdCard>().Any()).Wait(0.5f);
        Assert.False(game.CanPress("AdClose"));
        game.Tap("AdClose").WaitUntil(() => answers.Count == 1);
        Assert.DoesNotContain("AdTransition", game.Overlays);

        FinishGame();
        Assert.Equal(2, answers.Count);
    }

    void FinishGame() => RoutineManager.Instance!.StartRoutine(AD_UX_Agent.ShowInterstitialTask(() => answers.Add(true)));

    SceneObject Offer(Action<bool>? afterwards = null)
    {
        SceneObject page = new SceneObject("Page").With(new Host(), out Host host).Spawn();
        // The answer is recorded first, so it is kept even when the second callback throws; a null
        // one adds nothing.
        host.StartRoutine(AD_UX_Agent.ShowRewardedAds(answers.Add + afterwards, "Test"));
        return page;
    }

    sealed class Host : Component;
}
