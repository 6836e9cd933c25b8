/*
 * Builds tiles, reward cells, star levels and tabs as trees of scene objects, each topped by a
 * view component that holds the parts a page may change. Those parts come out through out
 * parameters while the tree is built, so the view has to be attached after them. Tiles and cells
 * share Square, which lays their parts out in one fixed space. Marks such as the padlock and the
 * red dot start inactive.
 */
namespace Turretry;

public static partial class Kit
{
    /// <summary>
    /// The offsets and sizes in UnitTile and RewardCell are written for this side, so changing it
    /// alone would misplace them.
    /// </summary>
    const float TileSide = 128f;

    /// <summary>It may be given any square size, and scales whole.</summary>
    public static SceneObject UnitTile(out UnitTileView tile)
    {
        SceneObject root = Square("UnitTile",
            Group("MergeReady", Halo(Color.White.WithAlpha(0.55f)), Drawn("Ring", KitArt.TileRing()).Filling(-8)).Inactive()
                .As(out var ready),
            Drawn("Frame", Palette.Steel, (hue, _) => KitArt.Tile(hue)).Filling().As(out SceneObject frame),
            Picture(null, out Image picture).Centred(0, -8, 106, 106),
            Stars(26, out StarView stars).Centred(0, 47, 128, 26),
            Group("Arrow", ArrowBadge().OnCorner(10)).Inactive().As(out SceneObject arrow),
            ClaimedMark(out SceneObject claimed),
            Padlock(out SceneObject locked));
        // The arrow sits outside the MergeReady group and does not follow it by parentage; this
        // component ties the two together.
        ready.Add(new ShownWith(arrow));
        // Require finds a Recolourable because the frame came from the Drawn overload that takes a
        // hue; the other overloads add none.
        return root.With(new UnitTileView
        {
            Frame = frame.Require<Recolourable>(), Picture = picture, Stars = stars, MergeReady = ready, Claimed = claimed,
            Locked = locked,
        }, out tile);
    }

    /// <summary>It may be given any square size, and scales whole.</summary>
    public static SceneObject RewardCell(out RewardCellView cell) => Square("RewardCell",
            Drawn("Frame", Palette.Sky, (hue, _) => KitArt.Cell(hue)).Filling().As(out SceneObject frame),
            Picture(null, out Image icon).Centred(0, -10, 90, 90),
            Label(Styles.Display(31).Cramped(), out Label amount).Centred(0, 42, 114, 38),
            ClaimedMark(out SceneObject claimed),
            Padlock(out SceneObject locked))
        .With(new RewardCellView
        {
            Frame = frame.Require<Recolourable>(), Icon = icon, Amount = amount, Claimed = claimed, Locked = locked,
        }, out cell);

    /// <summary>A cell whose reward never changes.</summary>
    public static SceneObject RewardCell(Currency.Type currency, int amount)
    {
        SceneObject root = RewardCell(out RewardCellView cell);
        cell.Show(currency, amount);
        return root;
    }

    /// <summary>A level: up to five stars, and beyond that one big star with a number.</summary>
    public static SceneObject Stars(float starSize, out StarView stars)
    {
        // The spread builds the five stars once, into an array, so the group and StarSymbolView
        // hold the same objects. A lazy sequence would make new stars each time it was read.
        SceneObject[] row = [.. Enumerable.Range(0, 5).Select(_ => Drawn("Star", KitArt.LevelStar()).Sized(starSize, starSize))];
        return SceneObject.Ui("Stars").Sized(starSize * 5, starSize)
            .Holding(
                Group("Symbols", row)
                    .With(new StarSymbolView { stars = row, interval = starSize * 0.86f }, out StarSymbolView symbols),
                Group("Number",
                        Drawn("Star", KitArt.LevelStar()).Sized(starSize * 1.9f, starSize * 1.9f),
                        Label(Styles.Display(starSize * 1.05f), out Label figure)
                            .Centred(0, starSize * 0.08f, starSize * 2, starSize * 1.4f))
                    .Inactive().With(new StarNumberView { text = figure }, out StarNumberView number))
            .With(new StarView { starSymbolView = symbols, starNumberView = number }, out stars);
    }

    /// <summary>Already in its place, along the bottom of a page.</summary>
    public static SceneObject TabBar(params IEnumerable<SceneObject> tabs) =>
        Shelf(tabs).Named("TabBar").With(new RowLayout { StretchAcross = true });

    /// <summary>
    /// The plate is 280 wide on a tab of 200, so it spills 40 past each side. Its art has Blue
    /// built in and it carries no Recolourable, so Kit.Recolour does not suit it; the view gets the
    /// Piece itself.
    /// </summary>
    public static SceneObject Tab(string term, Sprite icon, out TabView tab) => SceneObject.Ui(NameOf(term)).Sized(200, 200)
        .Holding(
            SceneObject.Ui("Plate").Anchored(BottomMiddle, 0, 0, 280, 238)
                .With(new Piece(size => KitArt.Tab(Palette.Blue, size)), out Piece plate),
            Picture(icon, out Image picture, 168).OnBottomEdge(),
            Picture(Icons.Lock, 76).OnBottomEdge(-116).Inactive().As(out SceneObject padlock),
            Text(term, Styles.Heading, out LocalisedText text).Sized(264, 60).OnBottomEdge(),
            RedDot().Pinned(TopMiddle, 66, 36).Inactive().As(out SceneObject dot))
        .With(new LayoutItem { Flexible = 200 }, out LayoutItem share)
        .With(new Button(), out Button button)
        .With(new UI_React())
        .With(new UI_GenericButtonSFX())
        .With(new TabView
        {
            Button = button, Dot = dot, Icon = picture, Label = text.Label, Plate = plate, Padlock = padlock, Share = share,
        }, out tab);

    static SceneObject ArrowBadge() => Drawn("Badge", size => KitArt.Button(Palette.Green, size, ButtonShape.Round)).Sized(52, 54)
        .Holding(Picture(Shapes.ArrowUp).Centred(0, -2, 34, 34));

    static SceneObject ClaimedMark(out SceneObject mark) => mark =
        Group("Claimed",
            Box(Palette.Ink.WithAlpha(0.45f), 25).Filling(2),
            Picture(Icons.Check).Centred(0, -6, 84, 84).SpringsUp()).Inactive();

    /// <summary>
    /// Pinned reads the size already set, so the 54 must be given before OnCorner. With the default
    /// inward of 12, the centre lands 12 left of and 12 below the tile's top right corner.
    /// </summary>
    static SceneObject Padlock(out SceneObject padlock) =>
        padlock = Picture(Icons.Lock, 54).Named("Locked").OnCorner().Inactive();

    /// <summary>
    /// Callers resize the outer object, while the inner one keeps its 128 units and is scaled to
    /// fit: in a box of 256, a picture of 106 shows at 212.
    /// </summary>
    static SceneObject Square(string name, params IEnumerable<SceneObject> parts) =>
        SceneObject.Ui(name).Sized(TileSide, TileSide)
        .Holding(SceneObject.Ui("Scaled").Sized(TileSide, TileSide).With(new ScaleToFit()).Holding(parts));
}
