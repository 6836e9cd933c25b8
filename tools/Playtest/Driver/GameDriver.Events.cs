using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Playtest;

public sealed partial class GameDriver
{
    /// <summary>From any tab of the lobby into the fight of the block or the boss event.</summary>
    public GameDriver StartEvent(GameEventType type)
    {
        if (Page != Event) Tap("EventsTab").WaitForPage(Event);
        return StartFight($"{type}Card/Play");
    }

    /// <summary>Strikes the formation down and stops on the event's result.</summary>
    public GameDriver GiveUpEvent()
    {
        World.MakeCurrent();
        StrikeDown(Player.mainPlayer!);
        return WaitForPage(GameEventResult);
    }

    static void StrikeDown(Player formation)
    {
        foreach (Mergable unit in formation.GetAllMergables()) unit.GetHit(int.MaxValue / 2);
    }
}
