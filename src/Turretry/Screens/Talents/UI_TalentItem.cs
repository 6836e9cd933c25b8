/*
 * Shows a talent's icon, stars and effect, and opens a popup with its description on a tap. Build
 * wires the controls once, and Refresh fills them for whichever talent the card stands for, as a
 * pooled card can be used again. Shine and Tween are short effects, which first finish their own
 * earlier run so that repeated calls do not mix.
 */
namespace Turretry;

/// <summary>The card of one talent. A tap explains it.</summary>
public sealed class UI_TalentItem : PoolableObject
{
    public const float Width = 322f, Height = 396f;

    public static readonly Template<UI_TalentItem> Template = new("TalentItem", Build);

    /// <summary>
    /// Indexed by the number of the talent type, so the order matters and types must stay within 0
    /// to 5; a seventh type needs a seventh colour, or Refresh throws.
    /// </summary>
    static readonly Hue[] colours = [Palette.Red, Palette.Orange, Palette.Pink, Palette.Sky, Palette.Green, Palette.Purple];

    public required Image iconImage;
    public required Label titleText, effectText;
    public required StarView starView;
    public required Button button;
    public required Graphic shineImage;

    public TalentType talentType { get; private set; }

    /// <summary>
    /// Works out the texts and leaves the rest to the other overload. A value of "5%" appears as
    /// "+5%" on the card, but goes into the description without the plus.
    /// </summary>
    public void Refresh(TalentSystem.TalentData talentData, int level, string effectValue)
    {
        effectText.Text = "+" + effectValue;
        Refresh(talentData.talentType, talentData.GetDisplayName(), talentData.icon, level,
            Localisation.Fill(talentData.GetHintInfoText(), "value", effectValue));
    }

    /// <summary>
    /// Does not touch effectText; only the overload above sets it.
    /// </summary>
    public void Refresh(TalentType talentType, string name, Sprite sprite, int level, string des)
    {
        (this.talentType, titleText.Text, iconImage.Sprite) = (talentType, name, sprite);
        Owner.Named(talentType.ToString()).Recolour(colours[(int)talentType]);
        starView.SetStar(level);
        // The level stands in smaller type after the name, as in "Name(Level3)" if the term reads
        // "Level".
        string title = $"{name}<size=75%>({Localisation.Translate("System/Level")}{level})</size>";
        // Refresh may run many times on one card, so the handler is rebound, not added. It keeps
        // the title, text and sprite of this call.
        button.OnClick.Rebind(() => UI_GenericPopup.ShowGenericPopup_Simple(title, des, sprite));
        // The shine is built as a white box over the card, and would hide it if it were left
        // enabled.
        shineImage.Enabled = false;
    }

    public void Shine()
    {
        // An earlier shine must finish with its callback here, before the next line enables the
        // image; otherwise that callback could switch off the new shine halfway.
        shineImage.CompleteTweens(withCallbacks: true);
        (shineImage.Enabled, shineImage.Color) = (true, Color.White);
        shineImage.TweenAlpha(0f, 0.4f).SetEase(Ease.OutCubic).OnComplete(() => shineImage.Enabled = false);
    }

    public void Tween()
    {
        // Brings an unfinished bounce to its end, so that two tweens never work on the same scale.
        iconImage.Transform.CompleteTweens();
        iconImage.Transform.TweenScale(1f, 0.5f).From(0.5f).SetEase(Ease.OutElastic);
    }

    /// <summary>
    /// The shine comes last among the children so that it lies over the others. The out variables
    /// are set while the card is built, before the item at the end takes them.
    /// </summary>
    static SceneObject Build() => Kit.Card(Palette.Sky, new Vector2(0.5f, 0.44f),
            Kit.Label(Styles.Number, out Label title).At(20, 24, Width - 40, 56),
            Kit.Picture(null, out Image icon, 160).CentreAt(Width / 2, 162),
            Kit.Stars(42, out StarView stars).CentreAt(Width / 2, 262),
            Kit.Chip(null, Styles.Number.Gold(), out Label effect).At(51, 300, Width - 102, 60),
            Kit.Box(Color.White, 30).Named("Shine").Filling(4).As(out SceneObject shine))
        .Sized(Width, Height).Pressable(out Button button, 32)
        .With(new UI_TalentItem
        {
            iconImage = icon, titleText = title, effectText = effect, starView = stars, button = button,
            shineImage = shine.Require<Graphic>(),
        });
}
