/*
 * Compares the player's total experience with the total last displayed, which is kept in
 * PlayerPrefs, and plays the difference on the bar. OnStartShow resolves the injected systems,
 * subscribes to currency changes and overlay leaves, and refreshes; both events lead back to
 * RefreshView until OnStartLeave. RefreshView hands a change to PlayGain, whose tweens are kept in
 * filling, so that one field tells whether the bar is moving.
 */
using PlayerLevelData = Turretry.HeroRoadSystem.PlayerLevelData;

namespace Turretry;

/// <summary>The player's level and experience. It opens the hero road, and plays each gain on its bar.</summary>
public sealed partial class UI_HeroRoadButton : ViewElementLifeCycle, IViewElementInjectable
{
    public const string PP_LastDisplayPlayerEXP = "LastDisplayPlayerLevelExp";

    public required Button button;
    public required Label playerLevelText, playerExpText;
    public required Slider barSlider;
    public required Piece bg_img;
    public required ParticleSystem fx_LevelUpPar;
    /// <summary>
    /// Seconds for a whole length of the bar, before FillTo limits them; a larger number makes the
    /// motion slower.
    /// </summary>
    public float barMoveSpeedRatio = 2f;
    [Inject] HeroRoadSystem heroRoadSetting = null!;
    [Inject] CurrencySystem currencySystem = null!;
    Tween filling;

    /// <summary>Where experience flies; null while the button is not on the screen.</summary>
    public static Vector3? TrailEnd => Pages.GetInjectionInstance<UI_HeroRoadButton>() is { IsActiveAndEnabled: true } shown
        ? shown.bg_img.Transform.Position
        : null;

    static int LastDisplayPlayerEXP
    {
        // With nothing stored this gives -1, which differs from a total of 0, so the first refresh
        // counts as a change and stores a total.
        get => PlayerPrefsProvider.GetInt(PP_LastDisplayPlayerEXP, -1);
        set => PlayerPrefsProvider.SetInt(PP_LastDisplayPlayerEXP, value);
    }

    static ViewController Pages => ViewController.Instance;

    public override void OnStartShow()
    {
        ApplicationController.Instance.ResolveInjection(this);
        // It uses currencySystem, so it comes after the injection; it keeps a repeated show from
        // subscribing twice.
        StopWatching();
        currencySystem.OnCurrencyChange += UpdateViewByCurrencyChange;
        Pages.OnOverlayPageLeave += UpdateViewByOverlayLeave;
        button.OnClick.Rebind(() => Overlays.Show(PlexaneNames.ViewPages.HeroRoad));

        bool unlocked = GameSaveManager.Instance.GetIsAvailableToShowAllMenuBtn();
        // A button that is not unlocked leaves at once, but the refresh below still stores the
        // total without motion, so experience gained by then is not played later.
        if (!unlocked) Owner.Require<ViewElement>().OnLeave();
        RefreshView(isShowAnimation: unlocked);
    }

    public override void OnStartLeave() => StopWatching();

    public void RefreshView(bool isShowAnimation = true)
    {
        PlayerLevelData current = heroRoadSetting.GetCurrentPlayerLevelData();
        playerExpText.Text =
            $"{NumberStringHelper.GetCompactNumber(current.totalExp)}/{NumberStringHelper.GetCompactNumber(current.totalRequireExp)}";
        int last = LastDisplayPlayerEXP;
        if (current.totalExp != last)
        {
            // A level-up is two tweens, the second begun by the first.
            while (filling.IsActive) filling.Complete(withCallbacks: true);
            if (isShowAnimation) PlayGain(heroRoadSetting.GetPlayerLevelData(last), current);
            // Stored as the motion begins, not when it ends, so a refresh in the meantime finds no
            // change and does not start it over.
            LastDisplayPlayerEXP = current.totalExp;
        }
        // While a tween runs, the level and the bar belong to it; writing them here would make the
        // bar jump to its end.
        if (!filling.IsActive) Show(current.level, current.levelUpProgress);
        bg_img.Show(heroRoadSetting.IsAnyHeroRoadItemWaitForClaim() ? bg_claimable_sprite : bg_normal_sprite);
    }

    /// <summary>
    /// From level 4 at 0.8 to level 6 at 0.3, the bar fills to 1, starts empty at level 6 and fills
    /// to 0.3; level 5 is not shown.
    /// </summary>
    void PlayGain(PlayerLevelData old, PlayerLevelData current)
    {
        Show(old.level, old.levelUpProgress);
        if (old.level == current.level)
        {
            FillTo(current.levelUpProgress);
            return;
        }
        FillTo(1f).OnComplete(() =>
        {
            fx_LevelUpPar.Play();
            Show(current.level, 0f);
            FillTo(current.levelUpProgress);
            AudioController.instance.PlayGenericSFX(GenericUISfx.RewardItemClaimed);
        });
        // Runs once the first fill has started, without waiting for the level-up; a gain within
        // one level has returned before this.
        UI_Notify.Refresh();
    }

    /// <summary>
    /// The time grows with the distance: at a ratio of 2, a move of 0.1 is raised from 0.2 to 0.3
    /// seconds, one of 0.4 takes 0.8, and from 0.5 on it takes 1.
    /// </summary>
    Tween FillTo(float progress) => filling = barSlider
        .TweenValue(progress, Math.Clamp(barMoveSpeedRatio * MathF.Abs(progress - barSlider.Value), 0.3f, 1f))
        .SetEase(Ease.InOutSine);

    void Show(int level, float progress) => (playerLevelText.Text, barSlider.Value) = (level.ToString(), progress);

    void UpdateViewByCurrencyChange() => RefreshView();

    void UpdateViewByOverlayLeave(object? sender, ViewPageEventArgs e) => RefreshView();

    void StopWatching()
    {
        currencySystem.OnCurrencyChange -= UpdateViewByCurrencyChange;
        Pages.OnOverlayPageLeave -= UpdateViewByOverlayLeave;
    }
}
