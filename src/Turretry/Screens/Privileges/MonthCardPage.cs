/*
 * Lays out a page with two month cards side by side under a title and a picture, and an OK button
 * below. It attaches no component of its own; the cards come ready made from ShopCards.
 */
namespace Turretry;

/// <summary>Greets the holder of a month card whose gems wait. The cards are the shop's own, and pay by themselves.</summary>
public static class MonthCardPage
{
    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.MonthCard, () =>
    {
        // A top margin of 30 with a bottom one of -30 keeps the sheet's height and moves it down
        // by 30.
        SceneObject sheet = Kit.Group("Sheet",
            Kit.Picture(Icons.GemSack, 230).CentreAt(290, 690).SpringsUp(0.15f),
            Kit.Picture(Icons.GemPile, 230).CentreAt(790, 690).SpringsUp(0.2f),
            Kit.Picture(Icons.MonthCard, 380).CentreAt(540, 610).Bobbing(),
            Kit.TitleRibbon("Store/MonthCard_title", Palette.Purple).CentreAt(540, 310),
            Kit.Text("Store/MonthCard_des", Styles.Button).At(Kit.Margin, 836, Kit.PageWidth, 76),
            Card(VIPType.Month_S, Kit.Margin),
            Card(VIPType.Month_M, 550),
            Kit.Button("OK", Palette.Blue, out _).Named("Ok").CentreAt(540, 1560)).Filling(0, 30, 0, -30);
        // The sheet alone pops in; the backdrop stays outside it.
        return Kit.Group("MonthCard", Kit.RaysBackdrop(Palette.Night, 600), sheet).Pops(sheet);
    });

    /// <summary>
    /// The enum member's name is what ShopCards receives, so renaming the member changes the card
    /// asked for.
    /// </summary>
    static SceneObject Card(VIPType card, float x) => ShopCards.MonthCard(card.ToString()).At(x, 960, 494, 470);
}
