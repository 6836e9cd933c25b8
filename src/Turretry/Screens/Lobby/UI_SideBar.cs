/*
 * Builds two columns of round buttons, which start inactive, and brings them in as the player's
 * progress allows. OnStartShow checks the conditions at each show of the bar and calls OnShow on
 * the buttons that qualify; OnWake has set up the idle and gift buttons before that. In Build,
 * Plain or a button's own class makes the button, Slot hides it and hands out its view element,
 * and Side stacks the column.
 */
using Rule = Turretry.UI_Notify.NotifyType;

namespace Turretry;

/// <summary>The round buttons beside the board, which appear as the player gets on.</summary>
public sealed class UI_SideBar : ViewElementLifeCycle
{
    /// <summary>
    /// The test is strict, so the gift first comes at level 6.
    /// </summary>
    const int GiftAfterLevel = 5;
    const float Left = 88f, Right = 992f, Top = 560f, Step = 210f;

    public static readonly Template<ViewElement> Template = new("SideBar", Build);

    public required ViewElement idleRewardBtn, firstPurchaseBtn, spinBtn, questBtn, dailyBtn;

    public override void OnStartShow()
    {
        GameSaveManager save = GameSaveManager.Instance;
        if (UI_SpinPage.GetIsAvailable()) spinBtn.OnShow(manual: true);
        if (save.LevelProgress > GiftAfterLevel) firstPurchaseBtn.OnShow(manual: true);
        // The spin and gift buttons have conditions of their own and are handled above this
        // return; the three below wait for the whole menu.
        if (!save.GetIsAvailableToShowAllMenuBtn()) return;

        questBtn.OnShow(manual: true);
        idleRewardBtn.OnShow(manual: true);
        dailyBtn.OnShow(manual: true);
    }

    /// <summary>
    /// Passes the page change on to the gift button, which leaves then if its gift has been taken.
    /// </summary>
    public override void OnChangedPage() => firstPurchaseBtn.OnChangedPage();

    protected override void OnWake()
    {
        base.OnWake();

        // Asleep until their first show, they would not yet know whom to tell of it.
        idleRewardBtn.Setup();
        firstPurchaseBtn.Setup();
    }

    // Each side fills from the top, so that a button that has not come yet, or has gone, leaves no gap.
    static SceneObject Build() => Kit.Group("SideBar",
            Side(Left,
                Slot(UI_IdleBtn.Build(), out ViewElement idle),
                Slot(Plain("Quests", "System/Quest_Title", Palette.Green, Icons.Quest, UI_NotifyToggle.Dot(Rule.Menu_DailyQuest)),
                    out ViewElement quests),
                Slot(Plain("Spin", "System/Spin_MenuBtnText", Palette.Purple, Icons.Wheel, UI_NotifyToggle.Dot(Rule.Menu_Spin)),
                    out ViewElement spin)),
            Side(Right,
                Slot(UI_FirstPurchaseGiftBtn.Build(), out ViewElement gift),
                Slot(Plain("Daily", "System/DailyLogin_Btn", Palette.Yellow, Icons.Calendar, DailyLoginDot.Build()),
                    out ViewElement daily)))
        .With(new UI_SideBar
        {
            idleRewardBtn = idle, questBtn = quests, spinBtn = spin, dailyBtn = daily, firstPurchaseBtn = gift,
        })
        .Fades()
        .Unique();

    /// <summary>
    /// Makes a button with a look and a notification dot; no click is bound here.
    /// </summary>
    static SceneObject Plain(string name, string term, Hue hue, Sprite icon, SceneObject dot)
    {
        SceneObject root = Kit.RoundButton(term, hue, icon, out KitButton button).Named(name);
        button.Body.Holding(dot.Filling(6));
        return root;
    }

    static SceneObject Side(float x, params SceneObject[] buttons)
    {
        // The first button's size stands for the whole column, so there has to be at least one,
        // and the others should match it; an empty list would fail here.
        float width = buttons[0].RectTransform.SizeDelta.X, height = buttons[0].RectTransform.SizeDelta.Y;
        // x and Top are the centre of the first button. The spacing is what a button leaves of a
        // step: one 150 high gets 60, which puts the centres 210 apart.
        return SceneObject.Ui("Side").At(x - width / 2, Top - height / 2, width, Step * buttons.Length)
            .Holding(buttons)
            .With(new ColumnLayout { Spacing = Step - height, Alignment = new Vector2(0.5f, 0f) });
    }

    static SceneObject Slot(SceneObject button, out ViewElement element)
    {
        // The button stays inactive until OnStartShow calls OnShow on the element handed out here.
        element = button.Pops().Inactive().Require<ViewElement>();
        return button;
    }
}
