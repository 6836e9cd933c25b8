/*
 * Follows a level from its lessons through the fight to a won or lost result, and adds two menus
 * that show the board's buttons. Level, Prepare and the currencies given on the way decide which
 * version of a page appears.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Playtest;

/// <summary>A level from its opening to its result, and the board's buttons and lessons.</summary>
public sealed class MainTrackPages : PageSet
{
    /// <summary>
    /// Settle doubles as playing time here: the fight is pictured 3.5 seconds after its page is up.
    /// LobbyPages has shots of Menu too, so a variant used there would give two pictures the same
    /// name.
    /// </summary>
    protected override IEnumerable<PageShot> Shots =>
    [
        new(TutorialInput, game => game.Tap("Battle").Move(540, 1400)) { Level = 1 },
        new(TutorialMerge, game => game.Tap("MergeHelp")) { Level = 4, Settle = 0.7f },
        new(Game, game => game.StartFight().Move(540, 1400)) { Settle = 3.5f },
        new(Game, game => game.StartFight().Wait(3f).Tap("Auto")) { Variant = "auto-locked", Level = 18, Settle = 0.4f },
        new(Result_Success, game => game.WinLevel()) { Level = 1 },
        new(Result_Success, game => game.Give(Currency.Type.DoubleCoinScroll, 1).WinLevel()) { Variant = "scroll" },
        new(Result_Success, game => game.WinLevel())
        {
            Variant = "midas", Prepare = save => save.AddHandOfMidasAccessDate(TimeSpan.FromDays(7)),
        },
        new(Result_Success, game => game.Give(Currency.Type.DoubleCoinScroll, 1).WinLevel()) { Variant = "late", Level = 1230 },
        new(Result_Failed, game => game.LoseLevel()),
        new(Result_Failed, game => game.LoseLevel()) { Variant = "late", Level = 1230 },
        new(Menu, _ => { }) { Variant = "first-purchase", Level = 2 },
        new(Menu, game => game.Give(Currency.Type.Coin, 2500))
        {
            Variant = "upgrade", Prepare = save => save.currentMergableCost = 3000,
        },
    ];
}
