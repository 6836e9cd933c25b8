namespace Tamberlo;

/// <summary>A component with one reachable instance: the one in the scene, or else one made on first use and then kept.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    public static T Instance => SingletonSlot<T>.Instance;
}
