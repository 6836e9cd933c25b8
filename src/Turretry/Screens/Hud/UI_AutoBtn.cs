/*
 * Ties the battle switch to the player's auto play setting: reads and writes go straight to
 * PlayerSetting, while showing, locking and flipping come from BattleSwitch.
 */
namespace Turretry;

/// <summary>Lets the formation steer itself.</summary>
public sealed class UI_AutoBtn : BattleSwitch
{
    public static readonly Template<ViewElement> Template = new("AutoButton", () => Build("Battle/Auto", new UI_AutoBtn()));

    public SceneObject autoOnView => toggle.view_on;
    public SceneObject autoOffView => toggle.view_off;

    protected override bool IsOn { get => Setting.isAuto; set => Setting.SetIsAuto(value); }

    protected override bool IsUsable => Setting.isAutoAvailableToUse;

    protected override int LockHintLevel => PlayerSetting.AutoUsableAfterLevel;

    public void OnClickAutoButton() => Switch();
}
