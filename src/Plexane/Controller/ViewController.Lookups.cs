/*
 * Finds the runtime element of a page's or state's item, and components on it. The element lookups
 * all end in ElementOf; they differ in whether the view is passed in, looked up by name or the
 * current one. The component forms call the matching element form and then Get.
 * GetInjectionInstance stands apart and goes by type through InjectionDictionary.
 */
namespace Plexane;

// Items are found by their display name, and exactly one must carry it.
public sealed partial class ViewController
{
    /// <summary>The component of exactly this type on a unique element.</summary>
    public T? GetInjectionInstance<T>() where T : Component
    {
        if (InjectionDictionary.TryGetValue(typeof(T), out Component? found)) return (T)found;
        PlexaneLog.LogError(
            "Target type cannot been found, are you sure your ViewElement which attach target Component is unique?");
        return null;
    }

    public ViewElement? GetViewPageElementByName(ViewPage viewPage, string viewPageItemName) =>
        ElementOf(viewPage, viewPageItemName);

    /// <summary>
    /// An unknown page name gives null, while an unknown item name on a known page throws.
    /// </summary>
    public ViewElement? GetViewPageElementByName(string viewPageName, string viewPageItemName) =>
        ElementOf(viewPages.GetValueOrDefault(viewPageName), viewPageItemName);

    /// <summary>
    /// Searches the full page only, not open overlays. During a change this is still the old page
    /// until the new items have been placed.
    /// </summary>
    public ViewElement? GetCurrentViewPageElementByName(string viewPageItemName) => ElementOf(currentViewPage, viewPageItemName);

    public ViewElement? GetViewStateElementByName(ViewState viewState, string viewStateItemName) =>
        ElementOf(viewState, viewStateItemName);

    public ViewElement? GetViewStateElementByName(string viewStateName, string viewStateItemName) =>
        ElementOf(viewStates.GetValueOrDefault(viewStateName), viewStateItemName);

    public ViewElement? GetCurrentViewStateElementByName(string viewStateItemName) =>
        ElementOf(currentViewState, viewStateItemName);

    /// <summary>
    /// Also null when the item has no runtime element.
    /// </summary>
    public T? GetViewPageElementComponentByName<T>(ViewPage viewPage, string viewPageItemName) where T : Component =>
        GetViewPageElementByName(viewPage, viewPageItemName)?.Get<T>();

    public T? GetViewPageElementComponentByName<T>(string viewPageName, string viewPageItemName) where T : Component =>
        GetViewPageElementByName(viewPageName, viewPageItemName)?.Get<T>();

    public T? GetCurrentViewPageElementComponentByName<T>(string viewPageItemName) where T : Component =>
        GetCurrentViewPageElementByName(viewPageItemName)?.Get<T>();

    public T? GetViewStateElementComponentByName<T>(ViewState viewState, string viewStateItemName) where T : Component =>
        GetViewStateElementByName(viewState, viewStateItemName)?.Get<T>();

    public T? GetViewStateElementComponentByName<T>(string viewStateName, string viewStateItemName) where T : Component =>
        GetViewStateElementByName(viewStateName, viewStateItemName)?.Get<T>();

    public T? GetCurrentViewStateElementComponentByName<T>(string viewStateItemName) where T : Component =>
        GetCurrentViewStateElementByName(viewStateItemName)?.Get<T>();

    /// <summary>
    /// Single throws when no item or more than one has the name. Null means that there was no view
    /// or that the item holds no element at present.
    /// </summary>
    static ViewElement? ElementOf(View? view, string itemName) =>
        view?.viewPageItems.Single(item => item.displayName == itemName).runtimeViewElement;
}
