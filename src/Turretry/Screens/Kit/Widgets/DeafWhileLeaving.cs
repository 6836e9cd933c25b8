namespace Turretry;

/// <summary>An element on its way out takes no more presses, so the second half of a double click does nothing.</summary>
public sealed class DeafWhileLeaving(CanvasGroup gate) : ViewElementLifeCycle
{
    public override void OnBeforeShow() => gate.IgnoresPresses = false;

    public override void OnBeforeLeave() => gate.IgnoresPresses = true;
}
