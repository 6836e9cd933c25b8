/*
 * Carries the shared behaviour of battle switches whose state lives in the player's settings. A
 * subclass supplies IsOn, IsUsable and LockHintLevel; Build makes the view and fills toggle and
 * padlock, which must happen before OnStartShow. A press runs Switch, which either shows the
 * locked hint or flips IsOn and calls RefreshView to redraw.
 */
namespace Turretry;

/// <summary>A switch on a battle page for a choice that is seen, still locked, some levels before it can be made.</summary>
public abstract class BattleSwitch : ViewElementLifeCycle
{
    public UI_ToggleButton toggle = null!;
    public SceneObject padlock = null!;

    public Button button => toggle.button;

    protected static PlayerSetting Setting => PlayerSetting.Instance;

    protected abstract bool IsOn { get; set; }

    protected abstract bool IsUsable { get; }

    /// <summary>The level that the locked switch's hint names.</summary>
    protected abstract int LockHintLevel { get; }

    public override void OnStartShow()
    {
        RefreshView();
        button.OnClick.Rebind(Switch);
    }

    public void RefreshView()
    {
        button.Owner.SetActive(Setting.isAutoAvailableToSee);
        // A choice left on while locked is switched off in the settings too, not just in the view.
        if (IsOn && !IsUsable) IsOn = false;
        padlock.SetActive(!IsUsable);
        toggle.SetToggle(IsOn);
    }

    protected static SceneObject Build(string term, BattleSwitch behaviour) =>
        Kit.Group("Switch", Kit.TogglePlate(term, out behaviour.toggle).At(770, 1768, 286, 116)
                .Holding(behaviour.padlock = Kit.Picture(Icons.Lock, 60).OnCorner(18)))
            .With(behaviour).SlidesFrom(Side.Right);

    protected void Switch()
    {
        // A locked press changes nothing and gets the hint.
        if (!IsUsable)
        {
            string locked = Localisation.Translate("System/LevelProgressLock", ("level", LockHintLevel));
            UI_MessageBubble.Show(locked, button.Transform, UI_MessageBubble.TriPosition.Down, yOffset: 20f, keepDuration: 2f);
            return;
        }
        IsOn = !IsOn;
        RefreshView();
    }
}
