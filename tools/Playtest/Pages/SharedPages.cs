/*
 * Brings up pages that are not tied to one screen, often by calling the game's own show methods
 * instead of tapping. Covers pass quickly, so Settle chooses the moment: 0.3 and 2.5 seconds show
 * two stages of the same ad. A cover counts as showing while it is among the overlays, even when
 * another page lies below it.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Playtest;

/// <summary>What any screen may open: the pop-up, the bubble, the covers, the reward pages and the unit pages.</summary>
public sealed class SharedPages : PageSet
{
    static readonly CurrencyUsageData[] Prizes =
        [new(Currency.Type.Coin, 36000), new(Currency.Type.Gem, 110), new(Currency.Type.ChestEpicToken, 3)];

    /// <summary>
    /// The name means the type here. The page constant of the same name has to be written out in
    /// full below.
    /// </summary>
    static readonly TurretInfo Railgun = new("017", 3);

    protected override IEnumerable<PageShot> Shots =>
    [
        new(GenericPopup, _ => UIManager.instance.ShowNotEnoughPopup(Currency.Type.Gem)),
        new(MessageBubble, game => game.Tap("TalentsTab")) { Level = 14, Settle = 0.2f },
        new(MessageBubble, game => game.Tap("ScrollHint")) { Variant = "below", Settle = 0.2f },
        new(BattleTransition, game => game.Tap("Battle").WaitUntil(() => game.Page == Game)) { Settle = 0f },
        new(AdTransition, _ => WatchAd()) { Settle = 0.3f },
        new(AdTransition, _ => WatchAd()) { Variant = "card", Settle = 2.5f },
        new(HandOfMidasTransition, game =>
        {
            // The access must be there before the ad is asked for, as it decides which cover
            // appears.
            GameSaveManager.Instance.AddHandOfMidasAccessDate(TimeSpan.FromDays(7));
            WatchAd();
        }) { Settle = 0.2f },
        new(RewardPage_List, _ => UI_RewardPage_List.ShowRewardList(Prizes)),
        new(RewardPage_Turret, _ => UI_RewardPage_Turret.ShowRewardList(Railgun)) { Settle = 2f },
        new(RewardPage, _ => UI_RewardPage.ShowRewardList(
            [new InGameRewardInfo(Railgun), .. Prizes.Select(prize => new InGameRewardInfo(prize))])) { Settle = 2f },
        new(PlexaneNames.ViewPages.TurretInfo, _ => UI_TurretInfoPage.ShowTurretInfo(Railgun)),
        new(FieldItemInfo, game => game.Tap(540, 549)),
    ];

    /// <summary>
    /// Starts the routine and returns at once, without waiting for the ad; its outcome is ignored.
    /// </summary>
    static void WatchAd() => UIManager.instance.StartRoutine(AD_UX_Agent.ShowRewardedAds(_ => { }, "Playtest"));
}
