namespace Turretry;

/// <summary>
/// Marks something that waits for the player. Its rule is asked when it is enabled and at every refresh, never per frame.
/// </summary>
public abstract partial class UI_Notify : Component
{
    static readonly WorldLocal<List<UI_Notify>> avaliableNotify = new(() => []);

    public NotifyType notifyType;

    /// <summary>To be called after any change that can flip a rule.</summary>
    public static void Refresh()
    {
        foreach (UI_Notify dot in avaliableNotify.Value.ToArray()) dot.RefreshSelf();
    }

    public void RefreshSelf() => ApplyNotify(CheckNotify(notifyType));

    public abstract void ApplyNotify(bool showNotify);

    protected override void OnEnable()
    {
        avaliableNotify.Value.Add(this);
        RefreshSelf();
    }

    protected override void OnDisable() => avaliableNotify.Value.Remove(this);
}
