/*
 * Compares the current level and crowns with the status last settled on, which is static and so
 * outlives a single bar, and either shows the current one at once or plays the difference. OnShow
 * reads the status, stops what was running and picks between Settle and EaseBarAnimation. Both end
 * in Settle, the one place that stores the status, so an animation cut short is played again from
 * the old status at the next OnShow.
 */
namespace Turretry;

/// <summary>The pass's level, and the crowns toward the next. It plays what was gained since any bar last showed.</summary>
public sealed class UI_BattlePassBarView : Component
{
    const int TopLevel = 30;
    const float FillSeconds = 0.5f;

    /// <summary>
    /// Null until a bar has settled; OnShow then has nothing to compare with and shows the current
    /// status without motion.
    /// </summary>
    static readonly WorldLocal<BarStatus?> lastBarStatus = new();

    public record struct BarStatus(int level, int crownAmount)
    {
        public void SetStaus(int level, int crownAmount) => this = new BarStatus(level, crownAmount);
    }

    public required Slider battlePassSlider;
    public required Label battlePassSlider_text, battlePassLevelText;
    public required ParticleSystem levelUpPar;
    Routine? easing;

    static GameSaveManager Save => GameSaveManager.Instance;

    /// <summary>A crown, the bar and the level's disc, in any width; the bar is centred in the height.</summary>
    public static SceneObject Build(out UI_BattlePassBarView view, float discSize = 100f) =>
        SceneObject.Ui("PassBar").Sized(700, 110).Holding(
                SceneObject.Ui("Track").Filling(discSize * 0.7f, 0, discSize * 0.7f, 0)
                    .Holding(Across(Kit.Bar(Palette.Yellow, out Slider bar, out Label progress), discSize * 0.56f)),
                Kit.Picture(Icons.PvP_Crown, discSize * 1.1f).Turned(8).Pinned(new Vector2(0, 0.5f), discSize / 2, -4),
                Kit.Disc(Palette.Purple, discSize).Pinned(new Vector2(1, 0.5f), -discSize / 2, 0).Holding(
                    Kit.Label(Styles.Display(MathF.Round(discSize * 0.48f)), out Label level).Filling(10, 0, 10, 8),
                    Kit.Burst(out ParticleSystem burst)))
            .With(new UI_BattlePassBarView
            {
                battlePassSlider = bar, battlePassSlider_text = progress, battlePassLevelText = level, levelUpPar = burst,
            }, out view);

    public void OnShow()
    {
        // The level first: asking for it turns crowns into levels.
        int level = Save.GetBattlePass_CurrentLevel();
        var current = new BarStatus(level, CurrencySystem.instance[Currency.Type.PvP_Crown].amount);
        // The routine only waits for the slider's tween, so both are stopped; a tween left running
        // would write over the value set next.
        easing?.Stop();
        battlePassSlider.KillTweens();
        if (lastBarStatus.Value is { } last && last != current) easing = StartRoutine(EaseBarAnimation(current));
        else Settle(current);
    }

    public void RefreshInstant(BarStatus status)
    {
        battlePassLevelText.Text = status.level.ToString();
        battlePassSlider_text.Text = ProgressText(status);
        battlePassSlider.Value = Progress(status);
    }

    public IEnumerator EaseBarAnimation(BarStatus currentStatus)
    {
        BarStatus shown = lastBarStatus.Value ?? currentStatus;
        RefreshInstant(shown);
        // A rise of several levels plays as one fill: from level 3 with 40 crowns to level 5 with
        // 10, the bar fills up, starts empty at level 5 and fills to 10.
        if (shown.level != currentStatus.level)
        {
            yield return FillTo(1f);
            shown.SetStaus(currentStatus.level, 0);
            RefreshInstant(shown);
            AudioController.instance.PlayGenericSFX(GenericUISfx.RewardItemClaimed);
            levelUpPar.Play();
        }
        // After a level-up the shown amount is 0, so this step is skipped when the new level has
        // no crowns yet.
        if (shown.crownAmount != currentStatus.crownAmount)
        {
            // The text takes its final figure at once, and the bar catches up.
            battlePassSlider_text.Text = ProgressText(currentStatus);
            yield return FillTo(Progress(currentStatus));
        }
        Settle(currentStatus);

        object FillTo(float share) => battlePassSlider.TweenValue(share, FillSeconds).SetEase(Ease.InOutSine).WaitForCompletion();
    }

    void Settle(BarStatus status)
    {
        RefreshInstant(status);
        lastBarStatus.Value = status;
    }

    static int Need(BarStatus status) => Save.GetBattlePass_RequiredLevelUpCrownAmount(status.level);

    /// <summary>
    /// From level 30 on the bar is full and Need is not asked. Below that, the cast keeps the
    /// fraction: 30 of 40 crowns gives 0.75, where whole numbers would give 0.
    /// </summary>
    static float Progress(BarStatus status) => status.level >= TopLevel ? 1f : status.crownAmount / (float)Need(status);

    static string ProgressText(BarStatus status) =>
        status.level >= TopLevel ? Localisation.Translate("System/ReachLimit") : $"{status.crownAmount}/{Need(status)}";

    /// <summary>
    /// Stretches the bar over its parent's width and centres it on the half height; a disc of 100
    /// gives it a height of 56.
    /// </summary>
    static SceneObject Across(SceneObject bar, float height)
    {
        RectTransform rect = bar.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (new(0, 0.5f), new(1, 0.5f), new(0, MathF.Round(height)));
        return bar;
    }
}
