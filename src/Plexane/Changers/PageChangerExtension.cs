/*
 * Each setter writes one field of the changer and returns that same instance. Their order does not
 * matter, a repeated call replaces the earlier value, and nothing reaches the controller until
 * Show.
 */
namespace Plexane;

/// <summary>The setters keep the builder's own type, so they serve full pages and overlays alike.</summary>
public static class PageChangerExtension
{
    public static T SetPage<T>(this T changer, string targetPageName) where T : PageChanger
    {
        changer._targetPage = targetPageName;
        return changer;
    }

    public static T OnStart<T>(this T changer, Action? OnStart) where T : PageChanger
    {
        changer._OnStart = OnStart;
        return changer;
    }

    public static T OnChanged<T>(this T changer, Action? OnChanged) where T : PageChanger
    {
        changer._OnChanged = OnChanged;
        return changer;
    }

    public static T OnComplete<T>(this T changer, Action? OnComplete) where T : PageChanger
    {
        changer._OnComplete = OnComplete;
        return changer;
    }

    /// <summary>
    /// A full page passes this to ChangePage. For an overlay it counts only in Leave, which then
    /// waits while the overlay is still being shown.
    /// </summary>
    public static T SetWaitPreviousPageFinish<T>(this T changer, bool wait) where T : PageChanger
    {
        changer._waitPreviousPageFinish = wait;
        return changer;
    }

    public static T SetIgnoreTimeScale<T>(this T changer, bool ignoreTimeScale) where T : PageChanger
    {
        changer._ignoreTimeScale = ignoreTimeScale;
        return changer;
    }

    /// <summary>
    /// _Show is virtual, so a builder held as a plain PageChanger still makes its own kind of call.
    /// </summary>
    public static Routine? Show(this PageChanger changer) => changer._Show();

    /// <summary>The form that a stepped routine can wait for.</summary>
    public static WaitForStandardYield Show(this PageChanger changer, bool customYieldInstruction) =>
        new(changer._viewController, changer._Show());
}
