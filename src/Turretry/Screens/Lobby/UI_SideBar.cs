using Rule = Turretry.UI_Notify.NotifyType;

namespace Turretry;

/// <summary>The round buttons beside the board, which appear as the player gets on.</summary>
public sealed class UI_SideBar : ViewElementLifeCycle
{
    const int GiftAfterLevel = 5;
    const float Left = 88f, Right = 992f, Top = 560f, Step = 210f;

    public static readonly Template<ViewElement> Template = new("SideBar", Build);

    public required ViewElement idleRewardBtn, firstPurchaseBtn, spinBtn, questBtn, dailyBtn;

    public override void OnStartShow()
    {
        GameSaveManager save = GameSaveManager.Instance;
        if (UI_SpinPage.GetIsAvailable()) spinBtn.OnShow(manual: true);
        if (save.LevelProgress > GiftAfterLevel) firstPurchaseBtn.OnShow(manual: true);
        if (!save.GetIsAvailableToShowAllMenuBtn()) return;

        questBtn.OnShow(manual: true);
        idleRewardBtn.OnShow(manual: true);
        dailyBtn.OnShow(manual: true);
    }

    public override void OnChangedPage() => firstPurchaseBtn.OnChangedPage();

    protected override void OnWake()
    {
        base.OnWake();

        // Asleep until their first show, they would not yet know whom to tell of it.
        idleRewardBtn.Setup();
        firstPurchaseBtn.Setup();
    }

    static SceneObject Build() => Kit.Group("SideBar",
            Slot(UI_IdleBtn.Build(), Left, 0, out ViewElement idle),
            Slot(Plain("Quests", "System/Quest_Title", Palette.Green, Icons.Quest, UI_NotifyToggle.Dot(Rule.Menu_DailyQuest)),
                Left, 1, out ViewElement quests),
            Slot(Plain("Spin", "System/Spin_MenuBtnText", Palette.Purple, Icons.Wheel, UI_NotifyToggle.Dot(Rule.Menu_Spin)),
                Left, 2, out ViewElement spin),
            Slot(Plain("Daily", "System/DailyLogin_Btn", Palette.Yellow, Icons.Calendar, DailyLoginDot.Build()),
                Right, 0, out ViewElement daily),
            Slot(UI_FirstPurchaseGiftBtn.Build(), Right, 1, out ViewElement gift))
        .With(new UI_SideBar
        {
            idleRewardBtn = idle, questBtn = quests, spinBtn = spin, dailyBtn = daily, firstPurchaseBtn = gift,
        })
        .Fades()
        .Unique();

    static SceneObject Plain(string name, string term, Hue hue, Sprite icon, SceneObject dot)
    {
        SceneObject root = Kit.RoundButton(term, hue, icon, out KitButton button).Named(name);
        button.Body.Holding(dot.Filling(6));
        return root;
    }

    static SceneObject Slot(SceneObject button, float x, int row, out ViewElement element)
    {
        element = button.CentreAt(x, Top + row * Step).Pops().Inactive().Require<ViewElement>();
        return button;
    }
}
