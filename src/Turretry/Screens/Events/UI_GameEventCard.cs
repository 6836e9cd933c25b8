/*
 * Shows how many plays of an event are left and starts a run when its button is pressed. SetupView
 * sets the button, the cover and the count from the save, and binds the press. By default the
 * press takes one play, selects the play data and starts the game, in that order.
 */
namespace Turretry;

/// <summary>Offers one event, for as long as the day has plays of it left.</summary>
public sealed partial class UI_GameEventCard : Component
{
    const string paramKey = "time";

    public required KitButton playBtn;
    public required SceneObject notEnoughFilter;
    public required LocalisedText param;

    [Inject] GamePlayController gamePlayController = null!;

    static GameSaveManager Save => GameSaveManager.Instance;

    /// <summary>
    /// The event type is captured here, so the button needs no field to remember it.
    /// </summary>
    public void SetupView(GameEventType gameEventType) => SetupView(gameEventType, () => OnPlayGameEvent(gameEventType));

    public void SetupView(GameEventType gameEventType, Action? onClickAction)
    {
        ApplicationController.Instance.ResolveInjection(this);
        int left = Save.GetGameEventRemainTime(gameEventType);
        notEnoughFilter.SetActive(left <= 0);
        playBtn.Interactable = left > 0;
        param.SetParameter(paramKey, left);
        playBtn.OnClick.Rebind(() => onClickAction?.Invoke());
    }

    public void OnPlayGameEvent(GameEventType gameEventType)
    {
        // The count is read again at the press, since the button shows only what was true at the
        // last setup. A refused press costs no play.
        if (Save.GetGameEventRemainTime(gameEventType) <= 0 || !UIManager.instance.MayStartBattle()) return;
        Save.SubstractGameEventRemainTime(gameEventType);
        UpdateGamePlayDataByGameEventType(gameEventType);
        ApplicationController.Instance.StartGame();
        UI_Notify.Refresh();
    }

    public void UpdateGamePlayDataByGameEventType(GameEventType gameEventType)
    {
        EventMode? mode = gameEventType switch
        {
            GameEventType.Enemy => ApplicationController.Instance.GetGameplayData<InfinityBlockPlayData>(),
            GameEventType.Boss => ApplicationController.Instance.GetGameplayData<InfinityBossPlayData>(),
            _ => null,
        };
        // Other types, such as the tower, give null and leave the current play data in place.
        if (mode is not null) gamePlayController.ChangeGamePlayData(mode);
    }
}
