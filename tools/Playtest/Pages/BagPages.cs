/*
 * Lists how to reach the bag, its merge page, the ad box, the turret offer and the gem generators.
 * FillBag writes the stacks before the game starts, and the steps of a shot then find them by key
 * and level. A shot without FillBag meets the bag as the lobby's save has it.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Playtest;

/// <summary>The bag, and the pages that the board opens.</summary>
public sealed class BagPages : PageSet
{
    /// <summary>
    /// Shots of the same page need different variants, since page and variant together make the
    /// picture's name.
    /// </summary>
    protected override IEnumerable<PageShot> Shots =>
    [
        new(BagPage, game => game.OpenBag()) { Prepare = FillBag },
        new(BagPage, game => game.OpenBag()) { Variant = "empty" },
        new(BagPage, game => game.OpenBag().Tap("ArchiveAll").Wait(1f).PullOutOfBag("019", 4).Glide(new(640, 760), 0.2f))
            { Variant = "dragging", Prepare = FillBag },
        new(BagItemInfo, game => game.OpenBag().TapStack("009", 3)) { Prepare = FillBag },
        new(BagMergePage, game => OpenMerge(game, 3)) { Prepare = FillBag },
        new(BagMergePage, game => OpenMerge(game, 4).Tap("MergeFree").Wait(0.5f)) { Variant = "merged", Prepare = FillBag },
        new(BagMergePage, game => OpenMerge(game, 5)) { Variant = "short", Prepare = FillBag },
        new(MergeUpSpecial, game => OpenMerge(game.Give(Currency.Type.MergeStone, 12), 5).Tap("MergePaid")) { Prepare = FillBag },
        new(AdBonusReward, game => game.OpenAdBox()),
        new(AdBonusReward, game => game.OpenAdBox().Tap("WatchAd").Tap("AdContinue").Tap("RewardPage_List/Claim")
            .WaitUntilGone(RewardPage_List).Tap("Claim").Wait(1f)) { Variant = "claimed" },
        new(AdBonusReward, game => UseUpAds(game).OpenAdBox()) { Variant = "limit" },
        new(TurretPopup, game => game.Tap("Buy1")) { Prepare = save => save.currentMergableCost = 400 },
        new(GemGeneratorInfo, game => game.OpenGenerator(2)) { Level = 31, Prepare = save => save.UnlockGemGenerator(1) },
        new(GemGeneratorInfo, game => game.OpenGenerator(1)) { Variant = "mining", Prepare = save => save.UnlockGemGenerator(1) },
    ];

    /// <summary>
    /// The level chooses the case, and the stack must be in FillBag: "009" lies there seven times
    /// at level 3 and twice at levels 4 and 5. Another level leaves TapStack nothing to find.
    /// </summary>
    static GameDriver OpenMerge(GameDriver game, int level) =>
        game.OpenBag().TapStack("009", level).Tap("Merge").WaitForPage(BagMergePage);

    /// <summary>
    /// Stamps today as the last day shown instead of watching any ads. It has to run before the box
    /// is opened.
    /// </summary>
    static GameDriver UseUpAds(GameDriver game)
    {
        new DayStamp(UI_AdBonusPage.PP_LastShowDay).SetToday();
        return game;
    }

    /// <summary>
    /// Eleven stacks, all of the common tier. The 128 of "002" put a three-digit count on a tile.
    /// </summary>
    static void FillBag(GameSaveManager save) => save.SaveBagStatus(
        from stack in new (string Key, int Level, int Count)[]
        {
            ("009", 3, 7), ("009", 4, 2), ("009", 5, 2), ("018", 3, 1), ("016", 2, 2), ("013", 3, 1), ("004", 2, 3),
            ("006", 7, 1), ("002", 1, 128), ("001", 2, 4), ("008", 1, 1),
        }
        select new BagItemData(stack.Key, stack.Level, stack.Count, MergeableTier.Common));
}
