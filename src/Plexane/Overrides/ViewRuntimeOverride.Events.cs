/*
 * Connects the events of an element's controls to methods named in page data. SetEvent finds the
 * control, hooks its event the first time, and makes the method's delegate current under its id.
 * When the event fires, EventHandler looks that id up, so ClearAllEvent silences the element
 * without removing a listener. Delegates are cached per world and shared by elements, while hooks
 * and current delegates belong to one instance.
 */
namespace Plexane;

public sealed partial class ViewRuntimeOverride
{
    const string GeneratedScriptInstanceObjectName = "Generated_Plexane";

    /// <summary>
    /// A null entry marks a lookup that failed, so the same id is neither tried nor logged again.
    /// </summary>
    static readonly WorldLocal<Dictionary<string, EventDelegate<Component>?>> cachedDelegate = new(() => []);
    static readonly WorldLocal<SceneObject?> generatedScripts = new();

    readonly Dictionary<string, EventRuntimeDatas> cachedUiEvent = [];
    readonly Dictionary<string, EventDelegate<Component>?> currentEventDelegates = [];
    Component? currentComponent;

    public delegate void EventDelegate<in T>(T selectable) where T : Component;

    readonly record struct EventRuntimeDatas(object? uiEvent, Component component);

    /// <summary>
    /// An event is listened to once and for good; what it calls depends on the page that placed the element last.
    /// </summary>
    public void SetEvent(IEnumerable<ViewElementEventData> eventDatas)
    {
        foreach (ViewElementEventData data in eventDatas)
        {
            if (FindTarget(data) is not Component control) continue;
            string id = data.DelegateId;
            string eventKey = $"{data.targetTransformPath};{data.targetComponentType};{data.targetPropertyName};{id}";
            if (!cachedUiEvent.TryGetValue(eventKey, out EventRuntimeDatas hooked))
            {
                // The listener captures only the id, so applying the same data again needs no
                // second listener, which would run the method twice per event.
                cachedUiEvent[eventKey] = hooked = new(GetPropertyValue(control, data.targetPropertyName), control);
                (hooked.uiEvent as UiEvent)?.AddListener(() => EventHandler(id));
            }

            if (!cachedDelegate.Value.TryGetValue(id, out EventDelegate<Component>? handler))
                cachedDelegate.Value[id] = handler = MakeHandler(data);
            (currentEventDelegates[id], currentComponent) = (handler, hooked.component);
        }
    }

    public void ClearAllEvent() => currentEventDelegates.Clear();

    public void EventHandler(string key)
    {
        // An event raised during a transition is dropped, not queued. An id that was cleared or
        // has a null delegate does nothing.
        if (ViewController.Instance.IsPageTransition) PlexaneLog.LogWarning("The page is in transition, event will not fire!");
        else currentEventDelegates.GetValueOrDefault(key)?.Invoke(currentComponent!);
    }

    public static Component GenerateScriptInstance(Type type)
    {
        // Generated scripts share one object, which is spawned anew when there is none or it is no
        // longer active.
        if (generatedScripts.Value is not { IsActive: true })
            generatedScripts.Value = new SceneObject(GeneratedScriptInstanceObjectName).Spawn();
        return generatedScripts.Value.Add((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>
    /// Binds an instance method by name, ignoring case; it throws if none fits a single Component
    /// parameter and no result.
    /// </summary>
    public static EventDelegate<Component> CreateOpenDelegate(string method, Component target) =>
        (EventDelegate<Component>)Delegate.CreateDelegate(typeof(EventDelegate<Component>), target, method, ignoreCase: true);

    EventDelegate<Component>? MakeHandler(ViewElementEventData data)
    {
        try
        {
            Type type = Utility.GetType(data.scriptName) ?? throw new TypeLoadException($"There is no type {data.scriptName}.");
            // An instance already in the world's scenes, derived types included, is preferred.
            // Otherwise one is created, which needs a Component type with a public parameterless
            // constructor.
            Component script =
                Owner.World.Scenes.FindAll<Component>().Find(type.IsInstanceOfType) ?? GenerateScriptInstance(type);
            return CreateOpenDelegate(data.methodName, script);
        }
        catch (Exception failure)
        {
            PlexaneLog.LogError(
                $"Create event delegate faild, make sure the method or the instance is exinst. Exception:{failure}", this);
            return null;
        }
    }
}
