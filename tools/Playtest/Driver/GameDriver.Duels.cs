using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Playtest;

public sealed partial class GameDriver
{
    /// <summary>The current mode, when it is the ranked duel or the tower.</summary>
    public DuelMode? Duel
    {
        get
        {
            World.MakeCurrent();
            return ApplicationController.Instance.GetGamePlayController().GetGamePlayData<DuelMode>();
        }
    }

    /// <summary>The rival's units that still stand.</summary>
    public MergableStatusData[] RivalUnits =>
        [.. Duel?.player_Rival?.GetAllMergables().Select(unit => new MergableStatusData(unit)) ?? []];

    public GameDriver OpenDuelTab() => Tap("DuelTab").WaitForPage(PvP).WaitUntilCalm();

    public GameDriver OpenTower() =>
        Tap("EventsTab").WaitForPage(Event).WaitUntilCalm().Tap("TowerCard/Play").WaitForPage(EndlessTower).WaitUntilCalm();

    /// <summary>Until both formations of a duel that has been started stand on the field.</summary>
    public GameDriver AwaitRival() => WaitUntil(() => Duel?.player_Rival is not null, what: "the rival");

    /// <summary>Strikes one side of a duel down, and stops on the result page.</summary>
    public GameDriver FinishDuel(bool win)
    {
        DuelMode duel = AwaitRival().Wait(1f).Duel!;
        foreach (Mergable unit in (win ? duel.player_Rival : duel.player)!.GetAllMergables()) unit.Destruct();
        return WaitUntil(() => IsCalm && Overlays.Any(IsResult), what: "the duel's result");

        static bool IsResult(string page) =>
            page is PvP_Result_Success or PvP_Result_Failed or EndlessTower_Success or EndlessTower_Failed;
    }
}
