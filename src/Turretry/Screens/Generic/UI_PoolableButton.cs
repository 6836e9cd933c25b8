/*
 * Wraps a kit button so that the generic pop-up can take it from a pool and give it back. Init
 * sets up everything that differs between uses, and SetWaitToRecycle makes the button inert again.
 */
namespace Turretry;

/// <summary>One button of the generic pop-up.</summary>
public sealed class UI_PoolableButton : PoolableObject
{
    public static readonly Template<UI_PoolableButton> Template = new("PopupButton", () =>
    {
        SceneObject root = Kit.Button("", Palette.Sky, out KitButton button).Flexible();
        // The button is disabled while the pop-up fades, and keeps its colour through it.
        button.GreysWhenDisabled = false;
        return root.With(new UI_PoolableButton { button = button });
    });

    public required KitButton button;

    public Label buttonText => button.Label;

    public void Init(string text, Action clickAction, UI_PopupButtonType buttonType)
    {
        (button.Hue, button.Interactable, buttonText.Text) = (Palette.Of(buttonType), true, text);
        // The name is taken from the laid-out plain text, not from the raw string.
        Owner.Name = buttonText.Layout.PlainText.Trim();
        button.OnClick.Rebind(clickAction);
    }

    public Sprite GetButtonSpriteByButtonType(UI_PopupButtonType type) => KitArt.Button(Palette.Of(type), RectTransform.Size);

    public void SetWaitToRecycle()
    {
        // Init switches this back on for the next use.
        button.Interactable = false;
        button.OnClick.RemoveAllListeners();
    }
}
