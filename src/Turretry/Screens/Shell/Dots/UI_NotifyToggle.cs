namespace Turretry;

/// <summary>Switches objects on while its rule holds. It must not sit on one of them.</summary>
public sealed class UI_NotifyToggle : UI_Notify
{
    public SceneObject?[] notifyObjects = [];

    /// <summary>A holder that fills its parent and shows a red dot on the corner while the rule holds.</summary>
    public static SceneObject Dot(NotifyType rule)
    {
        SceneObject dot = Kit.RedDot().Inactive();
        return Kit.Group("Notify", dot).OutOfLayout().With(new UI_NotifyToggle { notifyType = rule, notifyObjects = [dot] });
    }

    public override void ApplyNotify(bool showNotify)
    {
        foreach (SceneObject? shown in notifyObjects) shown?.SetActive(showNotify);
    }
}
