namespace Turretry;

public sealed partial class UIManager
{
    const string Cover = PlexaneNames.ViewPages.BattleTransition;

    static readonly WorldLocal<bool> battleTransitioning = new();

    [Inject] MergeController mergeController = null!;
    [Inject] GamePlayController gamePlayController = null!;

    /// <summary>From the moment the cover starts to close until it has opened again.</summary>
    public static bool isBattleTransitioning
    {
        get => battleTransitioning.Value;
        private set => battleTransitioning.Value = value;
    }

    [PlexaneEvent]
    public void StartGame(Component selectable)
    {
        if (TryStartBattle<MainGamePlayData>()) audioController.PlaySFX(Sounds.BattleStart);
    }

    public void OnPVPBattle() => TryStartBattle<PVPPlayData>();

    public void OnEndlessTowerBattle() => TryStartBattle<EndlessTowerPlayData>();

    /// <summary>True when there is nothing to fight with, which the player is then told.</summary>
    public bool IsFieldEmptyPopupCheck()
    {
        if (!mergeController.IsFieldEmpty()) return false;
        UI_GenericPopup.ShowGenericPopup_Simple(
            Localisation.Translate("Battle/NotTurret_Title"), Localisation.Translate("Battle/NotTurret_Des"));
        return true;
    }

    /// <summary>Not with an empty field, which the player is told, nor while a run is starting or the cover is moving.</summary>
    public bool MayStartBattle() => !IsFieldEmptyPopupCheck() && !isBattleTransitioning && !ApplicationController.Instance.isInGame;

    public bool TryStartBattle<TMode>() where TMode : AssetGamePlayData
    {
        if (!MayStartBattle()) return false;
        gamePlayController.ChangeGamePlayData(ApplicationController.Instance.GetGameplayData<TMode>()!);
        ApplicationController.Instance.StartGame();
        UI_Notify.Refresh();
        return true;
    }

    /// <summary>Ends when the cover hides the screen and starts to open; at once if a cover is already up.</summary>
    public IEnumerator BattleTransition()
    {
        if (isBattleTransitioning || Pages.IsOverPageLive(Cover, includeLeavingPage: true)) yield break;

        isBattleTransitioning = true;
        bool covered = false;
        Pages.ShowOverlayViewPage(Cover, OnComplete: () =>
        {
            StartRoutine(Uncover());
            covered = true;
        });
        while (!covered) yield return null;
    }

    // Watches the page rather than its own leave, since anything that closes all overlays may have taken the cover already.
    static IEnumerator Uncover()
    {
        Overlays.Leave(Cover);
        while (Pages.IsOverPageLive(Cover, includeLeavingPage: true)) yield return null;
        isBattleTransitioning = false;
    }
}
