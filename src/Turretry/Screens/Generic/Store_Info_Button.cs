/*
 * Keeps two translation terms beside an info button and opens a pop-up with them when it is
 * pressed.
 */
namespace Turretry;

/// <summary>A button that explains something in a pop-up.</summary>
public sealed class Store_Info_Button : Component
{
    public required string title, message;
    public required Button button;

    public static SceneObject Build(string titleTerm, string messageTerm) =>
        Kit.InfoButton(out KitButton info)
            .With(new Store_Info_Button { title = titleTerm, message = messageTerm, button = info });

    /// <summary>
    /// Translation waits for the press, so the text follows the language in use at that moment.
    /// </summary>
    protected override void OnEnable() =>
        button.OnClick.Rebind(() =>
            UI_GenericPopup.ShowGenericPopup_Simple(Localisation.Translate(title), Localisation.Translate(message)));
}
