namespace Turretry;

public sealed partial class UI_GenericPopup
{
    public readonly record struct ButtunSet(string text, Action clickAction, UI_PopupButtonType buttunType)
    {
        static readonly Action Nothing = () => { };

        /// <summary>A button that only closes the pop-up.</summary>
        public ButtunSet(string text, UI_PopupButtonType buttunType) : this(text, Nothing, buttunType) { }
    }

    sealed record Request(string titleString, string infoString, ButtunSet[] currentBtnSets, Sprite? img_sprite,
        Action? backBtnCallback, bool isPlayConfetti);

    // The answer is the action of the button that was pressed; there is none when something else closed the pop-up.
    static readonly OverlayPrompt<Request, Action?> prompt =
        new(PlexaneNames.ViewPages.GenericPopup, whenClosed: null, newestWins: true);

    /// <summary>
    /// Opens the pop-up, in place of one that is open. Exactly one action runs: a button's, the back callback or, if anything
    /// else closes or replaces the pop-up, <paramref name="onDismissed"/>, which is the back callback unless given.
    /// </summary>
    public static void ShowGenericPopup(string title, string msg, ButtunSet[] buttonSets, Sprite? sprite = null,
        Action? backBtnCallback = null, bool isShowConfetti = false, Action? onDismissed = null) =>
        prompt.Ask(
            new Request(title, msg, buttonSets, sprite, backBtnCallback, isShowConfetti),
            pressed => (pressed ?? onDismissed ?? backBtnCallback)?.Invoke());

    public static void ShowGenericPopup(string title, string msg, ButtunSet buttonSet, Sprite? sprite = null,
        Action? backBtnCallback = null, bool isShowConfetti = false) =>
        ShowGenericPopup(title, msg, [buttonSet], sprite, backBtnCallback, isShowConfetti);

    public static void ShowGenericPopup_Simple(string title, string msg, Sprite? sprite = null, Action? backBtnCallback = null,
        bool isShowConfetti = false) =>
        ShowGenericPopup(title, msg, new ButtunSet(ScriptLocalization.OK, UI_PopupButtonType.Sky), sprite, backBtnCallback,
            isShowConfetti);

    public static void LeavePage() => Overlays.Leave(PlexaneNames.ViewPages.GenericPopup);
}
