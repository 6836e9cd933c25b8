/*
 * Makes the two things that share the place beside the back button: a purchase button and the chip
 * shown to an owner. Build takes a plain StoreOffer button and rearranges its inside into caption,
 * icon and a price on a pill. The chip starts inactive, and the page that holds both must switch
 * between them.
 */
namespace Turretry;

/// <summary>The wide offer beside a page's back button, and what takes its place once it has been bought.</summary>
public static class ShelfOffer
{
    const float Left = 240f, Width = 804f;

    public static SceneObject Build(VIPType right, string term, Sprite icon, out StoreOffer offer)
    {
        SceneObject root = StoreOffer.Button(right.ToString(), out offer).At(Left, 1744, Width, 152);
        KitButton button = root.Require<KitButton>();
        (button.Hue, button.Style) = (Palette.Yellow, Styles.Heading);

        // The label's parent carries the price. Margins of 578 on the left and 24 on the right
        // leave it 202 of the 804 units, and the pill gets the same sides.
        SceneObject price = button.Label.Transform.Parent!.Owner.Filling(Width - 226, 26, 24, 22);
        SceneObject pill = Kit.Box(Palette.Orange.Deep(0.15f), 26).Filling(Width - 226, 28, 24, 22);
        button.Content.Holding(
            pill,
            Kit.Picture(icon, 116).CentreAt(82, 68),
            Kit.Text(term, Styles.Button).Filling(150, 4, 238, 0));
        // Added after the price, the pill would be drawn over it; as first child it lies behind.
        pill.Transform.MoveToFirst();
        price.Named("Price");
        button.Body.Holding(Kit.Sparkle(54).OnCorner(18));
        return root;
    }

    public static SceneObject Owned(string term) =>
        Kit.Chip(Icons.Check, term, Styles.Heading.Gold(), out _).At(Left, 1768, Width, 104).SpringsUp().Inactive();
}
