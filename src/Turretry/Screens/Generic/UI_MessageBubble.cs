/*
 * Shows one hint at a time, reusing a single bubble. Show stores what the bubble needs and starts
 * a routine that waits for the overlay to settle before opening it. When the showing is complete,
 * a countdown begins and finally hides the page. A change of page or the leaving of another
 * overlay hides it sooner.
 */
namespace Turretry;

/// <summary>A hint that points at something on the screen and goes away by itself.</summary>
public sealed partial class UI_MessageBubble : Component, IViewElementInjectable
{
    /// <summary>Where the pointer is on the bubble: <c>Up</c> puts the bubble under its target, <c>Down</c> over it.</summary>
    public enum TriPosition { Up, Down }

    const string Page = PlexaneNames.ViewPages.MessageBubble;

    public required RectTransform rectangle, bubbleObject, triObject;
    public required Label messageText;
    public required CanvasGroup alphaGroup;
    public Vector2 triOffset;

    bool isInit;
    Routine? hideRunner, showRunner;
    TriPosition showTriPosition;
    Vector3 showPosition;
    float objectOffect, extraOffectX, extraOffectY, showDuration, hideDuration, keepDuration;

    static ViewController Pages => ViewController.Instance;

    public static void Show(string msg, Transform target, TriPosition triPosition, float xOffset = 0f, float yOffset = 0f,
        float showDuration = 0.2f, float hideDuration = 0.2f, float keepDuration = 3f)
    {
        // Without a bubble among the injected instances, the request is dropped.
        if (Pages.GetInjectionInstance<UI_MessageBubble>() is not { } bubble) return;
        if (!bubble.isInit) bubble.Init();

        // A target without a rectangle counts as having no height, and the tip goes to its
        // position.
        float halfHeight = (target as RectTransform)?.Size.Y / 2f ?? 0f;
        (bubble.showTriPosition, bubble.showPosition) = (triPosition, target.Position);
        // For a target 100 high, Down lifts the tip by 50 and Up lowers it by 50, toward the edge
        // that the bubble faces.
        bubble.objectOffect = triPosition == TriPosition.Down ? halfHeight : -halfHeight;
        (bubble.extraOffectX, bubble.extraOffectY) = (xOffset, yOffset);
        (bubble.showDuration, bubble.hideDuration, bubble.keepDuration) = (showDuration, hideDuration, keepDuration);
        bubble.messageText.Text = ForWhiteGround(msg);

        // Both routines of the previous hint must stop: its countdown would cut the new hint
        // short, and its waiting show would open the page a second time.
        bubble.hideRunner?.Stop();
        bubble.showRunner?.Stop();
        bubble.showRunner = Pages.StartRoutine(bubble.ShowInTurn());
    }

    public static void Hide() => Overlays.Leave(Page);

    public void Init()
    {
        isInit = true;
        // Removing before adding leaves one subscription, however often this is called.
        Pages.OnViewPageChange -= OnPageChange;
        Pages.OnViewPageChange += OnPageChange;
        Pages.OnOverlayPageLeave -= OnOverlayLeave;
        Pages.OnOverlayPageLeave += OnOverlayLeave;
    }

    void OnPageChange(object? sender, ViewPageEventArgs e) => Hide();

    void OnOverlayLeave(object? sender, ViewPageEventArgs e)
    {
        // The bubble's own leaving raises this event as well, and must not lead to another Hide.
        if (e.currentViewPage.name != Page) Hide();
    }

    // A page in transition refuses to be shown, and the hint would be lost.
    IEnumerator ShowInTurn()
    {
        while (Pages.GetOverlayStatus(Page) is { IsTransition: true }) yield return null;
        // The countdown starts on completion, so the time for popping in is not taken from the
        // time the hint stays.
        Pages.ShowOverlayViewPage(Page, RePlayOnShowWhileSamePage: true, OnComplete: AutoHide);
    }

    void AutoHide()
    {
        hideRunner?.Stop();
        hideRunner = Pages.StartRoutine(CountDown());

        IEnumerator CountDown()
        {
            for (float left = keepDuration; left > 0f; left -= Time.Delta) yield return null;
            // Cleared before Hide, because the fade stops whatever runner is stored, and that
            // would be this very routine.
            hideRunner = null;
            Hide();
        }
    }
}
