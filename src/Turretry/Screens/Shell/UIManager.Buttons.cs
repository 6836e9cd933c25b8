/*
 * Gives the page asset its button handlers, which show or leave an overlay, ask the navigation bar
 * for a tab, or open the leaderboard. The Component parameter is there for the binding, and no
 * handler reads it. Overlays are addressed by page name through Overlays, while the two tab
 * handlers go through UI_NavigationBar.instance and so need the bar to exist.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

// What the page asset binds buttons to.
public sealed partial class UIManager
{
    [PlexaneEvent] public void HandOfMidas_Leave(Component selectable) => Overlays.Leave(HandOfMidas);

    [PlexaneEvent] public void TutorialBtn_Open(Component selectable) => Overlays.Show(TutorialMerge);

    [PlexaneEvent] public void TutorialBtn_Back(Component selectable) => Overlays.Leave(TutorialMerge);

    [PlexaneEvent] public void OnGotoShopButton(Component selectable) => UI_NavigationBar.instance.GoToPage(Shop);

    [PlexaneEvent] public void OnGotoMenuButton(Component selectable) => UI_NavigationBar.instance.GoToPage(Menu);

    [PlexaneEvent] public void OnSettingButton(Component selectable) => Overlays.Show(SettingPage);

    [PlexaneEvent] public void OnDailyRewardButton(Component selectable) => Overlays.Show(DailyLogin);

    [PlexaneEvent] public void OnSpinPageButton(Component selectable) => Overlays.Show(SpinPage);

    [PlexaneEvent] public void OnQuestPageButton(Component selectable) => Overlays.Show(DailyQuest);

    [PlexaneEvent] public void OnLeaveGeneratorPage(Component selectable) => Overlays.Leave(GemGeneratorInfo);

    [PlexaneEvent] public void OnLeaderBoard(Component selectable) => GameServiceManager.ShowLeaderBoardUI();

    [PlexaneEvent]
    public void OnLeaveMonthPage(Component selectable)
    {
        // The quest date is checked first, while the month card page is still up, and only then is
        // the page left.
        Save.CheckQuestDate();
        Overlays.Leave(MonthCard);
    }
}
