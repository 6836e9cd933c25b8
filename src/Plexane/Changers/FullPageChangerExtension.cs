/*
 * Forwards each setter to its generic twin in PageChangerExtension and returns the changer for
 * chaining, until Show starts the change.
 */
namespace Plexane;

/// <summary>The calls of <see cref="PageChangerExtension"/>, typed for the full-page builder.</summary>
public static class FullPageChangerExtension
{
    /// <summary>
    /// The class is named because changer.SetPage(...) would pick this non-generic overload and
    /// call itself without end.
    /// </summary>
    public static FullPageChanger SetPage(this FullPageChanger changer, string targetPageName) =>
        PageChangerExtension.SetPage(changer, targetPageName);

    public static FullPageChanger OnStart(this FullPageChanger changer, Action? OnStart) =>
        PageChangerExtension.OnStart(changer, OnStart);

    public static FullPageChanger OnChanged(this FullPageChanger changer, Action? OnChanged) =>
        PageChangerExtension.OnChanged(changer, OnChanged);

    public static FullPageChanger OnComplete(this FullPageChanger changer, Action? OnComplete) =>
        PageChangerExtension.OnComplete(changer, OnComplete);

    public static Routine? Show(this FullPageChanger changer) => changer._Show();
}
