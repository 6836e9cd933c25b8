/*
 * Applies per-page overrides to the elements under one component and can undo them. ApplyOverride
 * and ApplyNavigation find each target through FindTarget, which caches it by path and type, and
 * write the member through SetPropertyValue. ApplyOverride also saves the value a member had
 * before its first override, and ResetToDefaultValues writes those values back. Navigation has its
 * own undo: DisableNavigation saves what the controls had and RevertToLastNavigation restores it.
 */
using System.Reflection;

namespace Plexane;

/// <summary>Lets one template differ from page to page: sets members by name, and remembers how to put them back.</summary>
public sealed partial class ViewRuntimeOverride : Component
{
    internal const string ActiveMember = "m_IsActive";
    /// <summary>
    /// Reflection returns a base class's private members only when asked on that base class, so
    /// even with NonPublic these flags do not find them on a derived type.
    /// </summary>
    const BindingFlags bindingFlags = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Keyed "path#type", as built in GetCachedComponent. A null value means the target was looked
    /// for and not found, which differs from having no entry.
    /// </summary>
    readonly Dictionary<string, object?> cachedComponent = [];
    /// <summary>
    /// Keyed "component id#member". Entries outlive a reset, so the value saved first stays the
    /// default however often the member is overridden.
    /// </summary>
    readonly Dictionary<string, TemplateDefaultField> templateDefaultFields = [];
    /// <summary>
    /// Keys into templateDefaultFields that were overridden since the last reset. A key may occur
    /// twice, which only writes the same default twice.
    /// </summary>
    readonly List<string> currentModifiedField = [];
    readonly Dictionary<Selectable, Navigation> lastNavigationDatas = [];

    /// <summary>
    /// The id finds the object in cachedComponent and the field names its member, so a reset needs
    /// no override data.
    /// </summary>
    readonly record struct TemplateDefaultField(object? defaultValue, string id, string field);

    public void ApplyOverride(IEnumerable<ViewElementPropertyOverrideData> overrideDatas)
    {
        foreach (ViewElementPropertyOverrideData data in overrideDatas)
        {
            if (FindTarget(data) is not { } target) continue;
            string member = data.targetPropertyName;
            // ComponentId has to equal the key that GetCachedComponent builds, because
            // ResetToDefaultValues looks the target up in cachedComponent by it.
            string fieldId = $"{data.ComponentId}#{member}";
            // The default must be read before the first write. If a colour is white and two
            // overrides make it red and then blue, only white is saved, and the reset returns to
            // white.
            if (!templateDefaultFields.ContainsKey(fieldId))
                templateDefaultFields[fieldId] =
                    new TemplateDefaultField(GetPropertyValue(target, member), data.ComponentId, member);
            currentModifiedField.Add(fieldId);
            SetPropertyValue(target, member, data.Value.GetValue());
        }
    }

    public void ResetToDefaultValues()
    {
        foreach (string fieldId in currentModifiedField)
        {
            (object? defaultValue, string id, string field) = templateDefaultFields[fieldId];
            SetPropertyValue(cachedComponent[id]!, field, defaultValue);
        }
        currentModifiedField.Clear();
    }

    /// <summary>
    /// Nothing is recorded for ResetToDefaultValues here; a selectable's navigation comes back only
    /// if DisableNavigation saved it before.
    /// </summary>
    public void ApplyNavigation(IEnumerable<ViewElementNavigationData> navigationDatas)
    {
        foreach (ViewElementNavigationData data in navigationDatas)
            if (FindTarget(data) is { } target) SetPropertyValue(target, data.targetPropertyName, data.navigation);
    }

    public void DisableNavigation()
    {
        // Each call replaces the saved set, so revert before disabling again; otherwise the saved
        // navigation is the disabled one.
        lastNavigationDatas.Clear();
        // The right-hand side is evaluated in full before either assignment, so the old navigation
        // is saved before None overwrites it.
        foreach (Selectable control in Owner.GetAllInChildren<Selectable>())
            (lastNavigationDatas[control], control.Navigation) = (control.Navigation, new Navigation(NavigationMode.None));
    }

    public void RevertToLastNavigation()
    {
        foreach ((Selectable control, Navigation saved) in lastNavigationDatas) control.Navigation = saved;
    }

    public Transform? GetTransform(string targetTransformPath) =>
        string.IsNullOrEmpty(targetTransformPath) ? Transform : Transform.Find(targetTransformPath);

    /// <summary>A target that is missing is remembered as such, and reported only once.</summary>
    public (string Id, object? Target) GetCachedComponent(Transform targetTransform, string targetTransformPath,
        string targetComponentType)
    {
        // The transform is not part of the key, so it must be the one the path leads to: a later
        // call with the same path and type gets the first result whatever transform it passes.
        string id = $"{targetTransformPath}#{targetComponentType}";
        if (cachedComponent.TryGetValue(id, out object? target)) return (id, target);

        // Scene objects and the transform itself are answered first, since
        // PlexaneUtilitys.GetComponent throws for a scene object's type name.
        target = PlexaneUtilitys.NamesSceneObject(targetComponentType) ? targetTransform.Owner
            : targetComponentType == targetTransform.GetType().FullName ? targetTransform
            : PlexaneUtilitys.GetComponent(targetTransform, targetComponentType);
        if (target is null) PlexaneLog.LogError($"There is no [{targetComponentType}] on [{Name} / {targetTransformPath}]");
        return (id, cachedComponent[id] = target);
    }

    public static object? GetPropertyValue(object inObj, string fieldName) => FindMember(inObj.GetType(), fieldName) switch
    {
        FieldInfo field => field.GetValue(inObj),
        PropertyInfo property => property.GetValue(inObj),
        _ => null,
    };

    public static void SetPropertyValue(object inObj, string fieldName, object? newValue)
    {
        MemberInfo? member = FindMember(inObj.GetType(), fieldName);
        // The active state is read through ActiveSelf but written through SetActive, so it must be
        // caught before the general property branch. Its value has to be a non-null bool. A name
        // that matches no member is ignored.
        if (inObj is SceneObject target && fieldName == ActiveMember) target.SetActive((bool)newValue!);
        else if (member is FieldInfo field) field.SetValue(inObj, newValue);
        else if (member is PropertyInfo property) property.SetValue(inObj, newValue);
    }

    internal static MemberInfo? FindMember(Type type, string name)
    {
        if (type == typeof(SceneObject) && name == ActiveMember) return type.GetProperty(nameof(SceneObject.ActiveSelf));
        // A field wins over a property of the same name.
        MemberInfo? member = type.GetField(name, bindingFlags) ?? (MemberInfo?)type.GetProperty(name, bindingFlags);
        // Only types in the engine's own namespace get the second try with a translated name.
        // There "m_Color" becomes "color", which matches a property Color because case is ignored.
        if (member is not null || type.Namespace != typeof(World).Namespace) return member;
        return type.GetProperty(PlexaneUtilitys.ParseEngineProperty(name), bindingFlags | BindingFlags.IgnoreCase);
    }

    internal object? FindTarget(PlexaneComponentData data)
    {
        if (GetTransform(data.targetTransformPath) is not { } transform)
        {
            PlexaneLog.LogError($"Target object cannot be found [{Name} / {data.targetTransformPath}]");
            return null;
        }
        object? target = GetCachedComponent(transform, data.targetTransformPath, data.targetComponentType).Target;
        if (target is null) PlexaneLog.LogError($"Target Component cannot be found [{data.targetComponentType}]");
        return target;
    }
}
