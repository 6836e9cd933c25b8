/*
 * Builds the bubble, places it against its target and animates it in and out. PopIn reads the
 * position, offsets and times that Show has stored, so these must be set before the page appears.
 * It first puts a root of no size on the target's edge, then PlaceBody arranges tail and body
 * around that point.
 */
namespace Turretry;

public sealed partial class UI_MessageBubble
{
    const float BodyDistance = 32f;
    /// <summary>
    /// The least distance kept between the target and the body's side when the body is shifted
    /// toward the middle.
    /// </summary>
    const float TargetInset = 50f;
    const float ScreenMargin = 12f;

    public static readonly Template<ViewElement> Template = new("MessageBubble", () =>
    {
        SceneObject tip = SceneObject.Ui("Tip").With(new CanvasGroup { BlocksRaycasts = false }, out CanvasGroup group).Holding(
            Kit.BubbleBody(out LocalisedText text).As(out SceneObject body),
            Kit.Picture(Shapes.BubbleTail).Sized(56, 40).As(out SceneObject tail));
        var bubble = new UI_MessageBubble
        {
            rectangle = tip.RectTransform,
            bubbleObject = body.RectTransform,
            triObject = tail.RectTransform,
            messageText = text.Label,
            alphaGroup = group,
            triOffset = new Vector2(0, -24),
        };
        // With a size of zero, the root is the very point aimed at, so the scaling in PopIn grows
        // the bubble out of its target.
        return Kit.Group("MessageBubble", tip.Sized(0, 0)).With(bubble).With(new FadingElement(bubble)
        {
            IsUnique = true,
            transition = ViewElement.TransitionType.Custom,
            OnShowHandle = _ => bubble.PopIn(),
            OnLeaveHandle = bubble.FadeOut,
        });
    });

    // The named colours are made for dark panels.
    static string ForWhiteGround(string text) => text
        .Replace("<color=yellow>", $"<color=#{Palette.Orange.Shade.ToHex()}>")
        .Replace("<color=green>", $"<color=#{Palette.Green.Deep(0.15f).ToHex()}>");

    void PopIn()
    {
        rectangle.KillTweens();
        alphaGroup.KillTweens();
        // The target's place is a world position, while the offsets are added in the layout's own
        // units.
        rectangle.Position = showPosition;
        rectangle.AnchoredPosition += new Vector2(extraOffectX, objectOffect + extraOffectY);
        PlaceBody();

        rectangle.TweenScale(1f, showDuration).From(0f).SetEase(Ease.OutBack);
        alphaGroup.TweenAlpha(1f, showDuration).From(0f);
    }

    void FadeOut(Action? finish)
    {
        // The bubble may be leaving early, and a countdown still running would then ask for
        // another leave.
        hideRunner?.Stop();
        alphaGroup.KillTweens();
        alphaGroup.TweenAlpha(0f, hideDuration).OnComplete(() => finish?.Invoke());
    }

    void PlaceBody()
    {
        // The body's size depends on the new text and is read below, so the layout has to be
        // settled first.
        LayoutController.Rebuild(bubbleObject);
        // Over the target this is 1: the tail is flipped and its offset of -24 becomes 24. Under
        // the target it is -1, and both stay as built.
        float upward = showTriPosition == TriPosition.Down ? 1f : -1f;
        triObject.LocalScale = new Vector3(1f, -upward, 1f);
        triObject.AnchoredPosition = triOffset with { Y = -upward * triOffset.Y };

        float tip = rectangle.Position.X, toMiddle = Screen.Bounds.Center.X - tip, half = bubbleObject.Size.X / 2f;
        // The offset is from the target to the body's centre. On a screen 1000 wide, a body of 400
        // with its target at 950 is 450 from the middle, more than its half of 200, so it moves by
        // -150. The clamp below makes that -162, and the body ends at 988, leaving the margin of
        // 12.
        float x = MathF.Abs(toMiddle) <= half ? 0f : MathF.CopySign(half - TargetInset, toMiddle);

        // A wide bubble would hang over the side of the screen even when it is centred on its target.
        x = Maths.Clamp(x, half + ScreenMargin - tip, Screen.Size.X - ScreenMargin - half - tip);
        // The pivot lies on the edge nearest the target, so the distance of 32 is the same for a
        // body of any height.
        bubbleObject.Pivot = new Vector2(0.5f, upward > 0f ? 0f : 1f);
        bubbleObject.AnchoredPosition = new Vector2(x, upward * BodyDistance);
    }

    // An element with motions of its own is otherwise put away at once, before the fade is seen.
    sealed class FadingElement(UI_MessageBubble bubble) : ViewElement
    {
        public override float GetOutDuration() => bubble.hideDuration;
    }
}
