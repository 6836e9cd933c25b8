namespace Turretry.Engine;

/// <summary>Fades and gates everything below it.</summary>
public sealed class CanvasGroup : Component
{
    static readonly TweenChannel AlphaChannel = TweenChannel.OfFloat<CanvasGroup>(g => g.Alpha, (g, value) => g.Alpha = value);

    public float Alpha { get; set; } = 1f;

    /// <summary>Off puts the controls below into their disabled state.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off lets the pointer through to what lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>On, the subtree looks as ever and covers what lies beneath, but nothing in it hears the pointer.</summary>
    public bool IgnoresPresses { get; set; }

    /// <summary>The groups above have no say in whether this subtree is interactable.</summary>
    public bool IgnoreParentGroups { get; set; }

    public Tween TweenAlpha(float to, float seconds) => Tween.To(this, AlphaChannel, new Vector4(to), seconds);

    public static bool AllowInteraction(Transform? node)
    {
        for (; node is not null; node = node.Parent)
            foreach (Component component in node.Owner.Components)
            {
                if (component is not CanvasGroup { Enabled: true } group) continue;
                if (!group.Interactable || group.IgnoreParentGroups) return group.Interactable;
            }
        return true;
    }

    public static bool IgnorePresses(Transform? node)
    {
        for (; node is not null; node = node.Parent)
            foreach (Component component in node.Owner.Components)
                if (component is CanvasGroup { Enabled: true, IgnoresPresses: true }) return true;
        return false;
    }
}
