/*
 * Raises OnClick for a pointer click, but only while interactable.
 */
namespace Turretry.Engine;

public class Button : Selectable
{
    public UiEvent OnClick { get; } = new();

    public override void OnPointerClick()
    {
        if (IsInteractable) OnClick.Invoke();
    }
}
