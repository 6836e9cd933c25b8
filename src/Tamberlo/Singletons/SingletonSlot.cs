namespace Tamberlo;

/// <summary>Finds or makes the running world's one <typeparamref name="T"/>.</summary>
sealed class SingletonSlot<T> where T : Component
{
    static readonly WorldLocal<SingletonSlot<T>> slots = new(() => new SingletonSlot<T>());

    readonly Lock lockObj = new();
    T? instance;

    public static T Instance => slots.Value.Get();

    T Get()
    {
        if (instance is { IsDestroyed: false }) return instance;
        lock (lockObj) return instance = Find() ?? Create();
    }

    static T? Find()
    {
        List<T> found = World.Current.Scenes.FindAll<T>();
        if (found.Count == 1) Log.Info($"[Singleton] {found[0]} was created");
        if (found.Count > 1) Log.Error($"[Singleton] {typeof(T)} already has {found.Count} in the scene");
        return found.FirstOrDefault();
    }

    static T Create()
    {
        // The object is in the scene before the component wakes, so one that asks for its own instance finds itself.
        SceneObject holder = new SceneObject($"Singleton_{typeof(T).FullName}") { SurvivesSceneLoad = true }.Spawn();
        T created = holder.Add(Activator.CreateInstance<T>());
        Log.Warning($"[Singleton] Use Lazy Initialization\n{created} was created with {nameof(holder.SurvivesSceneLoad)}");
        return created;
    }
}
