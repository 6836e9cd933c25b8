using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

/// <summary>The tab bar under the lobby's five pages.</summary>
public sealed partial class UI_NavigationBar : ViewElementLifeCycle, IViewElementInjectable
{
    const int ShownFromLevel = 6;

    public static readonly IReadOnlyList<string> navPageNames = [Shop, Event, Menu, Talent, PvP];

    /// <summary>Overlays, and view states of overlays, that a change of tab closes.</summary>
    static readonly string[] leaveIfNavigationChange = [], leaveStateIfNavigationChange = [];

    public required List<UI_NavBtn> NavBtns;

    public static UI_NavigationBar instance => Pages.GetInjectionInstance<UI_NavigationBar>()!;

    /// <summary>A new player sees only the menu, without the bar.</summary>
    public static bool IsUnlocked => GameSaveManager.Instance.LevelProgress >= ShownFromLevel;

    public int currentIndex { get; private set; } = -1;
    public int lastPage { get; private set; } = -1;

    static ViewController Pages => ViewController.Instance;

    public static int GetIndexWithPageName(string pagename)
    {
        int index = IndexOf(pagename);
        if (index < 0) Log.Error("Page Name Not Found!");
        else Log.Info($"GetIndexWithPageName：{pagename} / {index}");
        return Math.Max(index, 0);
    }

    public bool GoToPage(string pagename) => GoToPage(GetIndexWithPageName(pagename));

    public bool GoToPage(int page) => page >= 0 && page < navPageNames.Count && GoToPage(page, navPageNames[page]);

    /// <summary>True when a change to another tab began. The present tab's page is asked for again, as after a battle.</summary>
    public bool GoToPage(int page, string pageName)
    {
        if (page < 0 || page >= NavBtns.Count) return false;
        if (page == currentIndex)
        {
            TransitionUI(pageName);
            return false;
        }
        if (Pages.IsPageTransition) return false;

        lastPage = page;
        UI_NavSlideHint.Instance.TweenBack();
        TransitionUI(pageName);
        MoveBackground(page);
        return true;
    }

    public void TransitionUI(string page)
    {
        foreach (string state in leaveStateIfNavigationChange)
            if (Pages.IsOverPageStateLive(state, out string holder)) Overlays.Leave(holder);
        foreach (string overlay in leaveIfNavigationChange) Overlays.Leave(overlay);
        ViewControllerBase.FullPageChanger().SetPage(page).SetWaitPreviousPageFinish(true).Show();
    }

    public bool MoveToNext() => SwipeTo(FindNextAvaliablePageIndex());

    public bool MoveToPerious() => SwipeTo(FindPeriousAvaliablePageIndex());

    /// <summary>The nearest unlocked tab to the right, or the present one.</summary>
    public int FindNextAvaliablePageIndex() => NearestUnlocked(1);

    public int FindPeriousAvaliablePageIndex() => NearestUnlocked(-1);

    public bool[] GetPageAvaliable() => [.. NavBtns.Select(button => !button.isLocked)];

    /// <param name="dir">The drag so far; one to the left asks for the next tab.</param>
    public void RefreshSlideState(float dir) => UI_NavSlideHint.Instance.SetSlideState(
        dir != 0f && NearestUnlocked(dir < 0f ? 1 : -1) == currentIndex
            ? UI_NavSlideHint.SlideState.NotAvaliable
            : UI_NavSlideHint.SlideState.Normal);

    /// <summary>True when the current page is not one of the five.</summary>
    public bool CheckIsInAvaliablePage() => IndexOf(Pages.currentViewPage.name) < 0;

    public Transform? GetItemTransformByIndex(int index) => NavBtns.ElementAtOrDefault(index)?.Transform;

    /// <summary>A tab pressed again while its page shows; nothing more happens than the page being asked for again.</summary>
    public void NavigationActionWhileSamePage(int index) { }

    public override void OnStartShow()
    {
        if (!IsUnlocked) Owner.Require<ViewElement>().OnLeave();
    }

    protected override void OnWake()
    {
        base.OnWake();
        for (int i = 0; i < NavBtns.Count; i++) NavBtns[i].Init(i);
    }

    bool SwipeTo(int page)
    {
        if (page != currentIndex && GoToPage(page)) return true;
        UI_NavSlideHint.Instance.TweenBack();
        return false;
    }

    int NearestUnlocked(int step)
    {
        for (int i = currentIndex + step; i >= 0 && i < NavBtns.Count; i += step)
            if (!NavBtns[i].isLocked) return i;
        return currentIndex;
    }

    static int IndexOf(string page)
    {
        for (int i = 0; i < navPageNames.Count; i++)
            if (navPageNames[i] == page) return i;
        return -1;
    }
}
