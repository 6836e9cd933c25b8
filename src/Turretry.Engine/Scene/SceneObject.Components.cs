using System.Runtime.InteropServices;

namespace Turretry.Engine;

public sealed partial class SceneObject
{
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException($"{component} is already on an object.");
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
            if (component is T match) return match;
        return null;
    }

    public Component? Get(Type type) => components.Find(type.IsInstanceOfType);

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>On this object or the nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>On this object or, depth first, below it. Children that are switched off are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (Transform child in Transform.Children)
            if ((includeInactive || child.Owner.ActiveSelf) && child.Owner.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Appends every match on this object and below it to <paramref name="results"/>, or to a new list.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (Component component in components)
            if (component is T match) results.Add(match);
        foreach (Transform child in Transform.Children)
            if (includeInactive || child.Owner.ActiveSelf) child.Owner.GetAllInChildren(includeInactive, results);
        return results;
    }

    internal void Remove(Component component) => components.Remove(component);
}
