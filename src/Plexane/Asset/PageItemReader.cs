/*
 * Builds a ViewPageItem from one written entry. Read copies the plain values, Place turns a
 * placement into a transform, and Override and Binding turn the "set" and "on" pairs into data
 * that names its target by path, component type and member. Both resolve their object with Find,
 * against the template's Prototype. Problems found go to the complain callback and the pair
 * concerned is dropped, so Read still returns an item and the caller must heed the complaints.
 */
using System.Reflection;
using System.Text.Json;

namespace Plexane;

/// <summary>Turns one written item into a page item, checking every name in it against the template's real tree.</summary>
sealed class PageItemReader(Template<ViewElement> template, Type[] types, PlexaneSaveData.PlexaneBaseSetting settings,
    Action<string> complain)
{
    public ViewPageItem Read(PageItemsFile.Item entry)
    {
        // An unknown breakpoint is only reported; its placement is still copied into the item
        // below.
        foreach (string unknown in entry.breakPoints.Keys.Except(settings.breakPoints))
            complain($"there is no breakpoint {unknown}");
        // An Item is itself a Placement, so Place(entry) gives the default transform. OfType drops
        // the nulls that Override and Binding return after a complaint.
        return new ViewPageItem(template)
        {
            name = entry.name,
            sortingOrder = entry.order,
            delayIn = entry.delay,
            TweenTime = entry.tween,
            excludePlatform = entry.exclude,
            defaultTransformDatas = Place(entry),
            breakPointViewElementTransforms =
                [.. entry.breakPoints.Select(at => new BreakPointViewElementTransform { breakPointName = at.Key,
                    transformData = Place(at.Value) })],
            overrideDatas = [.. entry.set.Select(pair => Override(pair.Key, pair.Value))
                .OfType<ViewElementPropertyOverrideData>()],
            eventDatas = [.. entry.on.Select(pair => Binding(pair.Key, pair.Value)).OfType<ViewElementEventData>()],
        };
    }

    static ViewElementTransform Place(PageItemsFile.Placement entry)
    {
        // Anchors at opposite corners with no sizeDelta stretch the item over its whole parent,
        // which is the result when "at" is missing.
        var rect = new PlexaneRectTransformData { pivot = entry.pivot, anchorMin = Vector2.Zero, anchorMax = Vector2.One,
            sizeDelta = default };
        if (entry.at is { } at)
        {
            // Both anchors go to the top left corner, where y points up, so the file's downward y
            // is negated. For x 10, y 20, width 100 and height 30, offsetMin is (10, -50) and
            // offsetMax is (110, -20).
            rect.anchorMin = rect.anchorMax = Vector2.UnitY;
            rect.offsetMin = new Vector2(at.X, -at.Max.Y);
            rect.offsetMax = new Vector2(at.Max.X, -at.Y);
        }
        return new ViewElementTransform { parentPath = entry.parent, rectTransformData = rect };
    }

    ViewElementPropertyOverrideData? Override(string address, JsonElement value)
    {
        // Exactly one # is needed. The object name may be empty: "#active" addresses the root.
        if (address.Split('#') is not [string objectName, string rest])
            return Wrong($"\"{address}\" is not Object#Component.Member");
        if (Find(objectName) is not { } found) return null;

        (object? target, string member) = rest.Split('.') switch
        {
            ["active"] => (found, ViewRuntimeOverride.ActiveMember),
            [nameof(RectTransform), string name] => (found.Transform, name),
            [string type, string name] => (Array.Find(found.Components.ToArray(), part => part.GetType().Name == type), name),
            _ => ((object?)null, ""),
        };
        // Components are matched by the simple name of their runtime type, so a base class's name
        // finds none. An unknown component, an unknown member and a member that is neither field
        // nor property all end in the same complaint.
        MemberInfo? info = target is null ? null : ViewRuntimeOverride.FindMember(target.GetType(), member);
        if (((info as FieldInfo)?.FieldType ?? (info as PropertyInfo)?.PropertyType) is not { } valueType)
            return Wrong($"there is no {address}");

        var data = new ViewElementPropertyOverrideData
        {
            targetTransformPath = PathOf(found), targetComponentType = target!.GetType().FullName!, targetPropertyName = member,
        };
        try
        {
            // The member's own type decides how the JSON is read, so a value of the wrong kind
            // shows up here as a JsonException.
            data.Value.SetValue(Content.Convert(value, valueType));
            return data;
        }
        catch (JsonException)
        {
            return Wrong($"{value.GetRawText()} does not suit {address}");
        }

        ViewElementPropertyOverrideData? Wrong(string problem) => Fail<ViewElementPropertyOverrideData>(problem);
    }

    ViewElementEventData? Binding(string objectName, string handler)
    {
        if (Find(objectName) is not { } found) return null;
        if (found.Get<Button>() is not { } button) return Fail<ViewElementEventData>($"\"{objectName}\" is not a button");

        // "Shop.Buy" needs a type named Shop in types with a public method Buy that takes one
        // Component. Exactly one dot is allowed, so a namespace cannot be written.
        MethodInfo? method = handler.Split('.') is [string script, string name]
            ? Array.Find(types, type => type.Name == script)?.GetMethod(name, [typeof(Component)])
            : null;
        if (method is null || !method.IsDefined(typeof(PlexaneEventAttribute)))
            return Fail<ViewElementEventData>($"there is no handler {handler}");
        // ReflectedType is the type that was searched, even when the method is inherited from a
        // base class.
        return new ViewElementEventData
        {
            targetTransformPath = PathOf(found),
            targetComponentType = button.GetType().FullName!,
            targetPropertyName = nameof(Button.OnClick),
            scriptName = method.ReflectedType!.FullName!,
            methodName = method.Name,
        };
    }

    /// <summary>The root for an empty name; else by path, or by a name that only one object of the tree has.</summary>
    SceneObject? Find(string name)
    {
        Transform root = template.Prototype.Transform;
        if (name == "") return root.Owner;
        // The switch binds tighter than ??, so the search by name runs only when no object lies at
        // that path. A path match is therefore taken even if other objects share the name.
        return root.Find(name)?.Owner ?? Below(root).Where(node => node.Name == name).ToArray() switch
        {
            [SceneObject only] => only,
            [] => Fail<SceneObject>($"there is no object \"{name}\""),
            _ => Fail<SceneObject>($"several objects are named \"{name}\""),
        };
    }

    string PathOf(SceneObject node)
    {
        string path = Join(node.Transform);
        // Siblings with equal names have equal paths, so the path is looked up again to see that
        // it leads back to this node.
        if (path != "" && template.Prototype.Transform.Find(path) != node.Transform)
            complain($"several objects lie at \"{path}\"");
        return path;

        static string Join(Transform at) => at.Parent is null ? "" : $"{Join(at.Parent)}/{at.Owner.Name}".TrimStart('/');
    }

    /// <summary>
    /// Depth first, each child before its own descendants; the starting node is left out.
    /// </summary>
    static IEnumerable<SceneObject> Below(Transform node) =>
        node.Children.ToArray().SelectMany(child => Below(child).Prepend(child.Owner));

    T? Fail<T>(string problem) where T : class
    {
        complain(problem);
        return null;
    }
}
