/*
 * Finds the root's systems, modes and start-up objects by type and writes them into marked
 * members. ResolveInjection gets the members from MarkedMembers and asks Resolve for each value;
 * Resolve picks the collection that suits the type, and Only searches it. Lookups by Type want the
 * exact class, while the generic ones also accept a base class or interface. Both give null for no
 * match and throw for two.
 */
using System.Runtime.InteropServices;

namespace Vornic;

public sealed partial class ApplicationController
{
    /// <summary>Fills the members marked <see cref="InjectAttribute"/>. One whose type nothing matches keeps its value.</summary>
    public void ResolveInjection(object injectable)
    {
        foreach (MarkedMembers.Member member in MarkedMembers.Of(injectable.GetType()))
            if (Resolve(member.Type) is { } value) member.Write(injectable, value);
    }

    public object CreateInstance(Type type, bool inject)
    {
        // The parameterless constructor may be private, but there must be one.
        object created = Activator.CreateInstance(type, nonPublic: true)!;
        // Until IsInit is set, inject has no effect; Init fills its own objects in one pass, once
        // all of them exist.
        if (inject && IsInit) ResolveInjection(created);
        return created;
    }

    public T CreateInstance<T>(bool inject) => (T)CreateInstance(typeof(T), inject);

    public AssetLifeCycle? GetAssetLifeCycle(Type t) => Only(Assets, t, exact: true);

    public T? GetAssetLifeCycle<T>() where T : class => Only(Assets, typeof(T), exact: false) as T;

    public SceneLifeCycle? GetSceneLifeCycle(Type t) => Only(sceneLifeCycleInstance, t, exact: true);

    public T? GetSceneLifeCycle<T>() where T : class => Only(sceneLifeCycleInstance, typeof(T), exact: false) as T;

    public AssetGamePlayData? GetGameplayData(Type t) => Only(Modes, t, exact: true);

    public T? GetGameplayData<T>() where T : class => Only(Modes, typeof(T), exact: false) as T;

    public object? GetResloveTargetInstance(Type t) => Only(resolveTargetInstance, t, exact: true);

    /// <summary>
    /// A view of the list itself, without a copy, so the list must not change size while the span
    /// is in use.
    /// </summary>
    ReadOnlySpan<AssetLifeCycle> Assets => CollectionsMarshal.AsSpan(assetLifeCycleInstances);

    ReadOnlySpan<AssetGamePlayData> Modes => CollectionsMarshal.AsSpan(gamePlayDatas);

    object? Resolve(Type t)
    {
        if (t == typeof(GamePlayController)) return gamePlayController;
        if (t == typeof(ApplicationController)) return this;
        // IsSubclassOf is false for the class itself, so a member declared as plain SceneLifeCycle
        // drops through to the last lookup.
        if (t.IsSubclassOf(typeof(SceneLifeCycle))) return GetSceneLifeCycle(t);
        if (t.IsSubclassOf(typeof(AssetLifeCycle))) return GetAssetLifeCycle(t);
        if (t.IsSubclassOf(typeof(AssetGamePlayData))) return GetGameplayData(t);
        // Gives the mode that is current at the time of injection; a member already written does
        // not follow a later change of mode.
        if (t != typeof(AssetGamePlayData) && t.IsAssignableTo(typeof(IGamePlayData)))
            return gamePlayController.GetGamePlayData() is var mode && t.IsInstanceOfType(mode) ? mode : null;
        return GetResloveTargetInstance(t);
    }

    // The systems' static accessors come through here many times a frame, so it must not allocate.
    static T? Only<T>(ReadOnlySpan<T> candidates, Type type, bool exact) where T : class
    {
        T? found = null;
        foreach (T candidate in candidates)
        {
            if (exact ? candidate.GetType() != type : !type.IsInstanceOfType(candidate)) continue;
            // Two matches are an error instead of a silent pick, for example when T is a base
            // class that two systems share.
            if (found is not null) throw new InvalidOperationException("Sequence contains more than one matching element");
            found = candidate;
        }
        return found;
    }
}
