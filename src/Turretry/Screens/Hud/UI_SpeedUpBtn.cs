namespace Turretry;

/// <summary>The speed-up choice. No mode reads it, so no page holds the switch.</summary>
public sealed class UI_SpeedUpBtn : BattleSwitch
{
    public static readonly Template<ViewElement> Template =
        new("SpeedUpButton", () => Build("Battle/SpeedUp", new UI_SpeedUpBtn()));

    public SceneObject onView => toggle.view_on;
    public SceneObject offView => toggle.view_off;

    protected override bool IsOn { get => Setting.isSpeedUp; set => Setting.SetIsSpeedUp(value); }

    protected override bool IsUsable => Setting.isSpeedUpAvailableToUse;

    /// <summary>The locked hint names level 50, though the switch opens with auto play.</summary>
    protected override int LockHintLevel => 50;

    public void OnSwitchSpeedUpButton() => Switch();
}
