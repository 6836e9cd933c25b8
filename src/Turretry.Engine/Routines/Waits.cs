namespace Turretry.Engine;

/// <summary>Waits for scaled time. It holds no state, so one object may serve many routines.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds => seconds;
}

/// <summary>Waits whatever the time scale.</summary>
public sealed class WaitRealSeconds(float seconds)
{
    public float Seconds => seconds;
}

/// <summary>Waits until the frame has been drawn.</summary>
public sealed class WaitEndOfFrame;

public sealed class WaitFixedStep;

/// <summary>A wait that is asked once a frame. Being an iterator, it also works inside stepped routines.</summary>
public abstract class CustomWait : IEnumerator
{
    public abstract bool KeepWaiting { get; }

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => KeepWaiting;

    void IEnumerator.Reset() { }
}

public sealed class WaitUntil(Func<bool> condition) : CustomWait
{
    public override bool KeepWaiting => !condition();
}

public sealed class WaitWhile(Func<bool> condition) : CustomWait
{
    public override bool KeepWaiting => condition();
}
