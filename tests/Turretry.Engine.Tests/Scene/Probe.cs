/*
 * Each override hands its callback's name to Note, which writes the diary line before it invokes
 * Acts. Lines caused by Acts therefore follow the callback that caused them, and an exception
 * thrown from Acts leaves that callback's own line in place.
 */
namespace Turretry.Engine.Tests;

/// <summary>Writes each callback into a shared diary, and lets a test act from inside one.</summary>
sealed class Probe(string name, List<string> diary, int order = 0) : Component
{
    public Action<string>? Acts { get; set; }

    protected internal override int UpdateOrder => order;

    protected internal override void OnWake() => Note("wake");
    protected internal override void OnEnable() => Note("enable");
    protected internal override void OnStart() => Note("start");
    protected internal override void OnUpdate() => Note("update");
    protected internal override void OnLateUpdate() => Note("late");
    protected internal override void OnDisable() => Note("disable");
    protected internal override void OnDestroy() => Note("destroy");

    void Note(string callback)
    {
        diary.Add($"{name}.{callback}");
        Acts?.Invoke(callback);
    }
}
