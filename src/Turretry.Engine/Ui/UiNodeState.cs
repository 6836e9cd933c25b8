namespace Turretry.Engine;

/// <summary>What an interface object inherits from the groups, masks and canvases on and above it.</summary>
public record struct UiNodeState(float Alpha, Rect Clip, bool IsHidden, bool BlocksRaycasts)
{
    public static UiNodeState Of(Transform? node)
    {
        if (node is null) return new UiNodeState(1f, Screen.Bounds, false, true);
        UiNodeState state = Of(node.Parent);
        state.Enter(node.Owner);
        return state;
    }

    /// <summary>Takes in the object's own components; true when it is a canvas that sorts by itself.</summary>
    internal bool Enter(SceneObject node)
    {
        bool isLayer = false;
        IsHidden |= !node.IsActive;
        foreach (Component component in node.Components)
        {
            switch (component)
            {
                case CanvasGroup { Enabled: true } group:
                    Alpha *= Maths.Clamp01(group.Alpha);
                    BlocksRaycasts &= group.BlocksRaycasts;
                    break;
                case RectMask { Enabled: true }:
                    Clip = Clip.Intersect(node.RectTransform.WorldRect);
                    break;
                case Canvas canvas:
                    IsHidden |= !canvas.Enabled;
                    isLayer = canvas.OverrideSorting;
                    break;
            }
        }
        return isLayer;
    }
}
