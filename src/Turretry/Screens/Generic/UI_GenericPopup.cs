/*
 * Fills one reusable dialog from the request that the prompt holds at the moment of showing.
 * Buttons come from a pool, one for each set in the request, and a press answers the prompt with
 * an action instead of running it here. The prompt's handler then invokes that action. On leaving,
 * the buttons are first disabled and later returned to the pool.
 */
namespace Turretry;

/// <summary>The game's one general dialog: a title, a message, perhaps a picture, and a row of buttons.</summary>
public sealed partial class UI_GenericPopup : ViewElementLifeCycle
{
    const float LoneButtonWidth = 420f;

    public static readonly Template<ViewElement> Template = new("GenericPopup", Build);

    public required Image image;
    public required SceneObject imageRoot;
    public required Label titleText, infoText;
    public required RectTransform btnRoot;
    public required Button backBtn;
    public required ParticleSystem[] confettiPar;
    public Template<UI_PoolableButton> buttonTemplate = UI_PoolableButton.Template;

    readonly List<UI_PoolableButton> btnCaches = [];

    public override void OnStartShow()
    {
        // Buttons of an earlier request may still be here when a new one takes its place, and they
        // would mix with the new ones.
        ClearButtons();
        // Held in a local, so the handlers bound below keep this request even if the prompt moves
        // on to another.
        Request request = prompt.Request;
        (titleText.Text, infoText.Text, image.Sprite) = (request.titleString, request.infoString, request.img_sprite);
        imageRoot.SetActive(request.img_sprite is not null);

        // Without a back callback there is no close button, and the player has to choose one of
        // the row's buttons.
        backBtn.Owner.SetActive(request.backBtnCallback is not null);
        backBtn.OnClick.Rebind(() => prompt.Answer(request.backBtnCallback));

        foreach (ButtunSet set in request.currentBtnSets) AddButton(set);
        btnRoot.Owner.SetActive(btnCaches.Count > 0);
        // A lone button gets a row of 420, while two or more share the full width of the dialog.
        // The buttons are flexible, so the row's width sets theirs.
        btnRoot.SizeDelta = btnRoot.SizeDelta with { X = btnCaches.Count == 1 ? LoneButtonWidth : Kit.DialogContentWidth };
        // Comes after the texts, picture and buttons are set, because they decide the size of the
        // dialog.
        LayoutController.Rebuild(Transform);

        if (!request.isPlayConfetti) return;
        foreach (ParticleSystem confetti in confettiPar) confetti.Play();
    }

    // The buttons go deaf now, but stay in view until the pop-up has faded.
    public override void OnBeforeLeave() => btnCaches.ForEach(button => button.SetWaitToRecycle());

    public override void OnStartLeave() => ClearButtons();

    void AddButton(ButtunSet set)
    {
        UI_PoolableButton button = ObjectPoolManager.GetObject(buttonTemplate, Vector3.Zero, Quaternion.Identity, btnRoot);
        (button.Transform.LocalPosition, button.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        // A pooled button may return at any place among its siblings. Moving it to the end keeps
        // the row in the order of the request.
        button.Transform.MoveToLast();
        button.Init(set.text, () => prompt.Answer(set.clickAction), set.buttunType);
        btnCaches.Add(button);
    }

    void ClearButtons()
    {
        foreach (UI_PoolableButton button in btnCaches)
        {
            // Needed here too, because a refill at the start of a showing can come without the
            // step before leaving. No button goes back with its old listener.
            button.SetWaitToRecycle();
            button.RecoverSelf();
        }
        btnCaches.Clear();
    }

    static SceneObject Build()
    {
        SceneObject picture = SceneObject.Ui("Picture").Sized(Kit.DialogContentWidth, 300).Holding(
            Kit.Shine(620),
            Kit.Picture(null, out Image image, 270).Bobbing());
        SceneObject root = Kit.Dialog("", out DialogParts dialog,
            picture,
            Kit.Message("", out LocalisedText message),
            Kit.Row(28).Named("Buttons").As(out SceneObject buttons));
        // The dialog's built-in button is not used, as the row is filled from the request.
        dialog.Ok.Owner.SetActive(false);
        return root.Holding(Kit.Confetti(out ParticleSystem confetti)).With(new UI_GenericPopup
        {
            image = image,
            imageRoot = picture,
            titleText = dialog.Title.Label,
            infoText = message.Label,
            btnRoot = buttons.RectTransform,
            backBtn = dialog.Close,
            confettiPar = [confetti],
        });
    }
}
