/*
 * Reaches the duel tab, the tower, their fights and their results. Prepare sets the rank, the
 * tower level or the board before the start, and StartDuel or Challenge then begins the fight.
 * Both return right after the tap, so each shot goes on to wait for the rival or to finish the
 * duel. The fight shots have a Settle of 0, so their own waits alone choose the frame: 1.3 seconds
 * after the rival for the count, 3.6 for the fight.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Playtest;

/// <summary>The ranked duel and the tower.</summary>
public sealed class DuelPages : PageSet
{
    protected override IEnumerable<PageShot> Shots =>
    [
        new(PvP, game =>
        {
            // Called for its effect on the save, as the result is dropped, and before the crowns
            // are given.
            game.Save.GetCurrentBattlePassSeason();
            game.Give(Currency.Type.PvP_Crown, 13).OpenDuelTab();
        }) { Prepare = Veteran },
        new(PvP, game => game.OpenDuelTab()) { Variant = "empty", Prepare = EmptyBoard },
        new(PvP, game => game.OpenDuelTab()) { Variant = "late", Level = 1230, Prepare = Champion },
        new(PvPGame, game => StartDuel(game).AwaitRival().Wait(1.3f))
        {
            Variant = "late", Level = 1230, Prepare = Champion, Settle = 0f,
        },
        new(PvPGame, game => StartDuel(game).AwaitRival().Wait(1.3f)) { Variant = "count", Prepare = Veteran, Settle = 0f },
        new(PvPGame, game => StartDuel(game).AwaitRival().Wait(3.6f)) { Prepare = Veteran, Settle = 0f },
        new(PvP_Result_Success, game => StartDuel(game).FinishDuel(win: true)) { Prepare = Veteran },
        new(PvP_Result_Failed, game => StartDuel(game).FinishDuel(win: false)) { Prepare = Veteran },
        new(EndlessTower, game => game.OpenTower()) { Prepare = Veteran },
        new(EndlessTower, game => game.OpenTower()) { Variant = "first" },
        new(EndlessTowerBattle, game => Challenge(game).AwaitRival().Wait(3.6f)) { Prepare = Veteran, Settle = 0f },
        new(EndlessTower_Success, game => Challenge(game).FinishDuel(win: true)) { Prepare = Veteran },
        new(EndlessTower_Failed, game => Challenge(game).FinishDuel(win: false)) { Prepare = Veteran },
    ];

    /// <summary>With a unit in the bag, since a player who has none at all is given new ones.</summary>
    public static void EmptyBoard(GameSaveManager save)
    {
        save.AddBagDataToBag(new BagItemData("001", 1, 1, MergeableTier.Common));
        // Clears the board only; the unit added above stays in the bag.
        save.SaveMergeStatus([]);
    }

    static void Veteran(GameSaveManager save) =>
        (save.pvp_beta_rank, save.pvp_delta_ratio_index, save.currentEndlessTowerLevel) = (600, 2, 13);

    /// <summary>A full board of the strongest kind far up its levels, and the rank that goes with it.</summary>
    static void Champion(GameSaveManager save)
    {
        save.pvp_beta_rank = 99_970;
        // The index becomes a place on a board five wide and three deep: 7 gives (2, 1), and the
        // last, 14, gives (4, 2). No two units share a place.
        save.SaveMergeStatus([.. Enumerable.Range(0, 15).Select(i => new MergableStatusData("020", 14, i % 5, i / 5))]);
    }

    /// <summary>
    /// The rank and board that Prepare wrote are already loaded here, so they can't be changed
    /// through it any more.
    /// </summary>
    static GameDriver StartDuel(GameDriver game) => game.OpenDuelTab().Tap("Duel");

    static GameDriver Challenge(GameDriver game) => game.OpenTower().Tap("Challenge");
}
