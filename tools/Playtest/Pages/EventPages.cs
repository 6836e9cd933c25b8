/*
 * Shows the events tab with plays left and with the boss's plays used up, both runs, and the
 * result after giving up. In the runs, Settle is the time spent fighting before the picture.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Playtest;

/// <summary>The events tab, both of its runs in mid-fight, and their result.</summary>
public sealed class EventPages : PageSet
{
    protected override IEnumerable<PageShot> Shots =>
    [
        new(Event, game => game.Tap("EventsTab")) { Level = 34 },
        new(Event, game => game.Tap("EventsTab")) { Variant = "played", Prepare = UseBossPlays },
        new(GameEventGamePlay, game => game.StartEvent(GameEventType.Enemy)) { Settle = 9f },
        new(GameEventGamePlay, game => game.StartEvent(GameEventType.Boss)) { Variant = "boss", Settle = 1.3f },
        new(GameEventResult, game => game.StartEvent(GameEventType.Enemy).Wait(6f).GiveUpEvent()),
        new(GameEventResult, game => game.StartEvent(GameEventType.Boss).GiveUpEvent()) { Variant = "empty" },
    ];

    /// <summary>
    /// Takes off one play at a time until none is left, so it holds for any daily number. The date
    /// is checked first, before the plays are counted.
    /// </summary>
    static void UseBossPlays(GameSaveManager save)
    {
        save.CheckLastGameEventDate();
        while (save.GetGameEventRemainTime(GameEventType.Boss) > 0) save.SubstractGameEventRemainTime(GameEventType.Boss);
    }
}
