/*
 * Assembles the object trees for a single unit and for the formation that holds units. Children
 * are built first and handed out through out variables, then the component that drives them
 * receives those references; a part therefore has to be created before the With call that uses it.
 * BuildUnit joins the tile, picture, marker, hit point bar and effects, with the smaller builders
 * below supplying the pieces. Art sizes are given in canvas units and turned into field units
 * through Px, while Depth alone decides what covers what.
 */
namespace Turretry;

/// <summary>
/// The formation and its units. A cell is one unit wide; the tile's art is measured as it is on the lobby's board.
/// </summary>
public static class UnitTemplates
{
    /// <summary>One canvas unit of the lobby's board.</summary>
    const float Px = 1f / 137f;

    /// <summary>From back to front.</summary>
    internal enum Depth
    {
        /// <summary>
        /// Values count up by one from 10 (Thruster) to 29 (Effect) and serve directly as sorting
        /// orders, so moving a name in the list changes what it is drawn over.
        /// </summary>
        Thruster = 10, ReadyGlow, Outline, Base, TierGlow, Lip, Frame, Picture, Shine, Ring, Star, Number, Badge,
        BarTrack, BarWhite, BarGreen, BarRed, BarRim, Muzzle, Effect,
    }

    public static readonly Template<Mergable> Unit = new("Mergable", BuildUnit);

    /// <summary>
    /// The units' root is shifted by -Player.Centre on both axes, which puts the local point
    /// (Centre, Centre) on the formation's own origin. PlayerMovement starts disabled and has to be
    /// enabled before it can act. Thrusters needs the finished Player, so it is attached last.
    /// </summary>
    public static readonly Template<Player> Formation = new("Player", () =>
        new SceneObject("Player")
            .Holding(new SceneObject("Units").Moved(-Player.Centre, -Player.Centre).As(out SceneObject units))
            .With(new PlayerMovement { Enabled = false }, out PlayerMovement movement)
            .With(new Player { mergableRoot = units.Transform, mergableTemplate = Unit, playerMovement = movement },
                out Player player)
            .With(new Thrusters(player) { SortingOrder = (int)Depth.Thruster }));

    /// <summary>
    /// Tile art and picture hang on separate nodes, so Mergable can move one without the other. The
    /// marker, bar and effects belong to neither and follow only the unit itself.
    /// </summary>
    static SceneObject BuildUnit() => new SceneObject("Mergable") { Tag = BattleTags.Mergable }
        .Holding(
            new SceneObject("Tile").As(out SceneObject tile).Holding(
                Art("Outline", 144, Depth.Outline, out SpriteRenderer outline),
                Art("Base", 128, Depth.Base, out _),
                Art("Glow", 104, Depth.TierGlow, out SpriteRenderer glow).Moved(0, 4 * Px),
                Art("Lip", 128, Depth.Lip, out SpriteRenderer lip),
                Art("Frame", 128, Depth.Frame, out SpriteRenderer frame),
                Art("Shine", 128, Depth.Shine, out SpriteRenderer shine),
                Stars(out StarView stars).Moved(0, -48 * Px)),
            new SceneObject("View").As(out SceneObject view).Moved(0, 8 * Px).Holding(
                new SceneObject("Picture")
                    .With(new SpriteRenderer { Size = new Vector2(104 * Px), SortingOrder = (int)Depth.Picture },
                        out var picture)),
            ReadyMarker().As(out SceneObject marker),
            HitPointBar(out HPBarView bar).Moved(0, -74 * Px),
            Effect("Units/MergeHint", out ParticleSystem hint),
            Effect("Units/Merge", out ParticleSystem burst),
            Effect("Units/Boost", out ParticleSystem boost))
        .With(new BoxTrigger { Size = new Vector2(0.9f) })
        .With(new Mergable
        {
            viewTransform = view.Transform, tileTransform = tile.Transform, spriteRenderer = picture, shineSprite = shine,
            frame = frame, frame_shadow = lip, tierGlow = glow, cartoonBG = outline, starView = stars, hpBarView = bar,
            mergableNotify = marker, mergeHint = hint, mergeBurst = burst, atkBoostFx = boost,
        });

    /// <summary>
    /// Builds both forms of the badge, the row of stars and the numbered rank; StarView.SetStar
    /// later switches one on and the other off.
    /// </summary>
    static SceneObject Stars(out StarView view)
    {
        // One star for each level up to MostStars, all built on the same spot; StarSymbolView gets
        // them together with their interval.
        SceneObject[] stars = [.. Enumerable.Range(0, StarView.MostStars).Select(i => Art("Star", 30, Depth.Star, out _))];
        var number = new WorldText { Size = 31 * Px, MaxWidth = 38 * Px, SortingOrder = (int)Depth.Number };
        return new SceneObject("Stars")
            .Holding(
                new SceneObject("Symbols").Holding(stars)
                    .With(new StarSymbolView { stars = stars, interval = 22 * Px }, out var symbols),
                new SceneObject("Rank")
                    .Holding(Art("Rank", 88, Depth.Star, out _), new SceneObject("Number").With(number).Moved(15 * Px, 0))
                    .With(new StarNumberView { text = number }, out var rank))
            .With(new StarView { starSymbolView = symbols, starNumberView = rank }, out view);
    }

    static SceneObject ReadyMarker()
    {
        // Starts hidden. BuildUnit passes this object to Mergable, which can show the whole marker
        // by activating it.
        SceneObject marker = new SceneObject("MergeReady").Inactive().Holding(
            Art("ReadyGlow", 220, Depth.ReadyGlow, out SpriteRenderer glow),
            Art("ReadyRing", 144, Depth.Ring, out _),
            Art("ReadyBadge", 52, Depth.Badge, out SpriteRenderer badge).Moved(48 * Px, 48 * Px));
        glow.Additive = true;
        // The pulse overwrites the glow's colour and the badge's scale at each update, so a tint
        // or scale set here would not last. The ring is not passed on and keeps still.
        return marker.With(new MergeReadyPulse { glow = glow, badge = badge.Transform });
    }

    static SceneObject HitPointBar(out HPBarView view)
    {
        // By Depth, red covers green and green covers white, so a longer fill shows only where it
        // reaches past those in front.
        SceneObject fills = new SceneObject("Fills").Holding(
            Fill(Color.White, Depth.BarWhite, out HPBarViewItem white),
            Fill(Palette.Green.Face, Depth.BarGreen, out HPBarViewItem green),
            Fill(Palette.Red.Face, Depth.BarRed, out HPBarViewItem red));
        // Fill gives its renderers no size, so the parent's scale shapes all three alike and
        // leaves each fill's own transform free.
        fills.Transform.LocalScale = new Vector3(112 * Px, 18 * Px, 1f);
        return new SceneObject("HitPoints").Inactive()
            .Holding(Art("BarTrack", 124, Depth.BarTrack, out _), fills, Art("BarRim", 124, Depth.BarRim, out _))
            .With(new HPBarView { red = red, white = white, green = green }, out view);
    }

    /// <summary>
    /// The depth also names the object, so each fill needs a Depth of its own.
    /// </summary>
    static SceneObject Fill(Color color, Depth depth, out HPBarViewItem item) => new SceneObject(depth.ToString())
        .With(new SpriteRenderer { Sprite = Sprite.Named("tile/BarFill"), Color = color, SortingOrder = (int)depth })
        .With(new HPBarViewItem(), out item);

    static SceneObject Art(string name, float width, Depth depth, out SpriteRenderer renderer)
    {
        Sprite sprite = Sprite.Named($"tile/{name}");
        // Only the width is given; the height keeps the art's proportions. A 256 by 128 sprite at
        // width 128 becomes 0.93 by 0.47 field units. Widths above 137, such as the outline's 144,
        // reach past the cell.
        Vector2 size = sprite.Size * (width * Px / sprite.Size.X);
        return new SceneObject(name)
            .With(new SpriteRenderer { Sprite = sprite, Size = size, SortingOrder = (int)depth }, out renderer);
    }

    static SceneObject Effect(string name, out ParticleSystem system) =>
        new SceneObject("Effect").With(new ParticleSystem(name) { SortingOrder = (int)Depth.Effect }, out system);
}
