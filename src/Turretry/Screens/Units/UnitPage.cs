/*
 * Builds and fills the window that the pages about one unit have in common. A subclass's template
 * calls Build, which returns the window and a Parts record, and gives that record to the page's
 * constructor. When the page shows, the subclass sets its own buttons and then calls RefreshView,
 * which writes the unit into the parts. OnBeforeShow resolves the injected fields that the
 * subclasses use.
 */
namespace Turretry;

/// <summary>What the three pages about one unit share. They differ in where the unit is, and in the buttons beside OK.</summary>
public abstract class UnitPage(string page, UnitPage.Parts parts) : ViewElementLifeCycle
{
    /// <summary>
    /// Carries the pieces from the static Build to a page that is created after it. okBtns holds
    /// both OK and the close button, as they do the same.
    /// </summary>
    public sealed record Parts(
        Label tierText, StarView starView, Image spriteImage, UnitFacts Facts, KitButton[] okBtns, Recolourable Card,
        RowLayout Buttons);

    public override void OnBeforeShow() => ApplicationController.Instance.ResolveInjection(this);

    /// <summary>
    /// Leaves by the name given to the constructor, so a subclass has to pass the name under which
    /// its template is shown.
    /// </summary>
    public void OnOKButton() => Overlays.Leave(page);

    protected static SceneObject Build(out Parts parts, params SceneObject[] buttons)
    {
        // Splits what the dialog is wider than the facts, so card, facts and buttons share both
        // margins.
        const float left = (Kit.DialogWidth - UnitFacts.Width) / 2f;
        // OK comes after the page's own buttons and so stands last in the row.
        SceneObject[] row = [.. buttons, Kit.Button("OK", Palette.Green, out KitButton ok).Named("Ok")];
        SceneObject window = Kit.Panel(
                Kit.Card(Palette.Steel, new Vector2(0.5f, 0.52f),
                        Kit.Cubes(5).Filling(70, 150, 70, 70),
                        Kit.Glow(Color.White.WithAlpha(0.3f), 600).Centred(0, 10, 600, 560),
                        Kit.Tinted(Shapes.Disc, Palette.Ink.WithAlpha(0.22f)).Centred(0, 218, 420, 56),
                        Kit.Picture(null, out Image picture).Centred(0, 10, 490, 490).Bobbing(10),
                        Kit.Sparkles(6).Filling(60, 110, 60, 70))
                    .At(left, 36, UnitFacts.Width, 620).As(out SceneObject card),
                Kit.Pill(Kit.Stars(76, out StarView stars)).Sized(440, 96).CentreAt(Kit.DialogWidth / 2f, 642),
                UnitFacts.Build(out UnitFacts facts).At(left, 712, UnitFacts.Width, UnitFacts.Height),
                SceneObject.Ui("Buttons").At(left, 1260, UnitFacts.Width, 128)
                    .With(new RowLayout { Spacing = Kit.Gap }, out RowLayout buttonRow)
                    .Holding(row.Select(button => button.Sized(0, 128).Flexible())),
                Kit.TitleRibbon("", Palette.Dark, out LocalisedText tier, 490, 120).OnTopEdge(14),
                Kit.CloseButton(out KitButton close).OnCorner(26))
            .Centred(0, 10, Kit.DialogWidth, 1440).Blocking();

        // The ribbon starts with an empty term, and ShowTier later writes text and colour straight
        // to its label.
        tier.Label.Style = Styles.Title;
        parts = new Parts(tier.Label, stars, picture, facts, [ok, close], card.Require<Recolourable>(), buttonRow);
        // The dimmer comes first and lies behind the window. The pop acts on the window alone, so
        // the dimmer doesn't scale with it.
        return SceneObject.Ui("Root").Holding(Kit.Dimmer(), window).Pops(window);
    }

    /// <summary>Comes after the page has switched its own buttons on or off.</summary>
    protected void RefreshView(MergableData data, int level, UnitFacts.LiveFigures? live = null)
    {
        // Pages show many times, so the handlers are rebound and don't pile up.
        foreach (KitButton button in parts.okBtns) button.OnClick.Rebind(OnOKButton);

        // A lone button would stretch over the whole row. A quarter of the width on each side
        // leaves it half; with two or more the inset is zero and they share the full width.
        float inset = parts.Buttons.Owner.GetAllInChildren<KitButton>().Count == 1 ? UnitFacts.Width / 4f : 0f;
        parts.Buttons.Padding = new Padding(inset, 0, inset, 0);

        parts.Card.Hue = Palette.Of(data.tier);
        parts.spriteImage.Sprite = data.spriteBig;
        parts.starView.SetStar(level);
        parts.Facts.Show(data, level, live);
        UnitFacts.ShowTier(parts.tierText, data.tier);
    }
}
