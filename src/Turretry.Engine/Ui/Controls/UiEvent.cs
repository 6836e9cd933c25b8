namespace Turretry.Engine;

/// <summary>An event as an object, so that it can be found by name and emptied by anyone.</summary>
public class UiEvent
{
    Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    /// <summary>Makes this the only listener.</summary>
    public void Rebind(Action? listener) => listeners = listener;

    public void Invoke() => listeners?.Invoke();
}

public class UiEvent<T>
{
    Action<T>? listeners;

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke(T value) => listeners?.Invoke(value);
}
