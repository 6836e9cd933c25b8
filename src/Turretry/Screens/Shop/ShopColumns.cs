/*
 * Defines the templates from which the shop's list is built: a title row and three kinds of
 * column. Each column carries a ReferenceLinker, through which UI_Shop finds the object that its
 * items go into.
 */
namespace Turretry;

/// <summary>The kinds of row that the shop is laid out in. A column's key "root" names what holds its items.</summary>
static class ShopColumns
{
    public const string RootKey = "root";
    public const float TitleHeight = 84f;

    public static readonly Template Title = new("Title", () => SceneObject.Ui("Title").Sized(Kit.PageWidth, TitleHeight)
        .Holding(Kit.SectionRibbon("", Palette.Blue).OnBottomEdge(-36)));

    public static readonly Template Static = new("Column", () => Linked(Kit.Row(Kit.Gap).Sized(Kit.PageWidth, 0)));

    public static readonly Template ExtendableY = new("Column", () => Linked(Kit.Column(Kit.Gap + 10).Sized(Kit.PageWidth, 0)));

    public static readonly Template ScrollableX = new("Column", () => Linked(
        SceneObject.Ui("Column").Sized(1080, ShopCards.Height + 2 * Kit.Gap).Holding(Kit.ScrollRow(out ScrollView row))
            .With(new UI_NavSlideDetecter()),
        row.Content.Owner));

    /// <summary>
    /// Without a holder the column holds its items itself. The scrolling column passes the content
    /// of its scroll view, because items put on the column itself would not scroll.
    /// </summary>
    static SceneObject Linked(SceneObject column, SceneObject? holder = null) =>
        column.With(new ReferenceLinker { data = [new(RootKey, holder ?? column)] });
}
