/*
 * Paints the wall in four layers from back to front: the lit base, the squares, the side strips
 * with their rails, and the cubes. Nothing is kept between frames, as the cubes' places are worked
 * out afresh from the real clock. The caller's opacity scales the alpha of every layer, so the
 * whole wall can fade as one.
 */
namespace Turretry;

/// <summary>The lobby's wall: the scene colour under a soft light, with faint squares, two rails and drifting cubes.</summary>
static class Backdrop
{
    const int Columns = 8, Rows = 12, Cubes = 14;
    const float SquareStep = 137f, SquareSize = 128f, StripWidth = 74f, RailWidth = 28f;

    static readonly Sprite Square = Sprite.Named("field/Tile");
    static readonly Sprite Cube = Sprite.Named("field/Cube");
    static readonly Sprite Dash = Sprite.Named("field/Dash");
    static readonly Color Shade = Color.Hex(0x0C0830);

    public static void Draw(DrawList list, Color scene, float opacity)
    {
        DrawLight(list, scene, opacity);
        DrawSquares(list, opacity);
        DrawSides(list, opacity);
        DrawCubes(list, opacity);
    }

    // Glow and vignette are worked into the corners of one mesh: as layers they would fill the screen twice more.
    static void DrawLight(DrawList list, Color scene, float opacity)
    {
        AtlasRegion white = list.Atlas.White;
        // 9 by 13 corners, 117 in all, kept on the stack for the length of the call.
        Span<Vertex> grid = stackalloc Vertex[(Columns + 1) * (Rows + 1)];
        for (int y = 0, i = 0; y <= Rows; y++)
            for (int x = 0; x <= Columns; x++, i++)
            {
                Vector2 share = new(x / (float)Columns, y / (float)Rows);
                // 0 at the centre of the screen, 1 at the middle of each edge and about 1.41 in
                // the corners.
                float distance = (share * 2f - Vector2.One).Length();
                float glow = Maths.Clamp01(1f - distance), dark = Maths.InverseLerp(0.55f, 1.42f, distance);
                // The glow eases out: 17% white at the centre, 12.75% at distance 0.5 and none
                // from 1 outward.
                Color color = Color.Lerp(Color.Lerp(scene, Color.White, 0.17f * glow * (2f - glow)), Shade, 0.45f * dark);
                grid[i] = new Vertex(share * Screen.Size, white.BottomLeft, Paint.Of(color.WithAlpha(opacity)));
                // A row holds 9 corners, so i - 10 and i - 9 are the two in the row before. The
                // first row and column only store corners, as no cell ends there yet.
                if (x > 0 && y > 0)
                    list.AddQuad(white.Texture, grid[i - Columns - 2], grid[i - 1], grid[i], grid[i - Columns - 1]);
            }
    }

    static void DrawSquares(DrawList list, float opacity)
    {
        // Odd rows start one column later, which makes a chequerboard: x is -4, -2, 0, 2, 4 in
        // even rows and -3, -1, 1, 3 in odd ones.
        for (int y = -7; y <= 7; y++)
            for (int x = -4 + (y & 1); x <= 4; x += 2)
                list.AddSprite(Square,
                    Rect.Around(Screen.Bounds.Center + new Vector2(x, y) * SquareStep, new Vector2(SquareSize)),
                    Color.White.WithAlpha(0.045f * opacity));
    }

    static void DrawSides(DrawList list, float opacity)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            // Side -1 gives edge 0 and side 1 the full width; subtracting side times a length goes
            // inward from either, so both rails are centred 88 from their edge.
            float edge = Screen.Width / 2f * (1 + side), rail = edge - side * (StripWidth + RailWidth / 2f);
            list.AddRect(Upright(edge - side * StripWidth / 2f, StripWidth), Shade.WithAlpha(0.2f * opacity));
            list.AddRect(Upright(rail, RailWidth), Color.White.WithAlpha(0.1f * opacity));
            for (float y = 60f; y < Screen.Height; y += SquareStep)
                list.AddSprite(Dash, Rect.Around(new Vector2(rail, y), Dash.Size), Color.White.WithAlpha(0.12f * opacity));
        }

        static Rect Upright(float x, float width) => new(x - width / 2f, 0f, width, Screen.Height);
    }

    static void DrawCubes(DrawList list, float opacity)
    {
        const float Margin = 80f;
        double now = Time.RealNow;
        for (int i = 0; i < Cubes; i++)
        {
            // Multiples of irrational numbers scatter evenly without keeping any state.
            float across = i * 0.618034f % 1f, nearness = i * 0.754878f % 1f, start = i * 0.569840f % 1f;
            // Runs from 80 before the screen to 80 past it, then wraps. The largest cube, 104
            // wide, reaches at most 74 from its centre even when turned, so the jump is out of
            // sight. The remainder is taken in double, before the cast, to keep the motion smooth
            // at large clock values.
            float y = (float)((start + now * Maths.Lerp(0.005f, 0.013f, nearness)) % 1) * (Screen.Height + 2 * Margin) - Margin;
            // Squaring crowds the cubes toward the sides: halfway across adds 65, not 130.
            float inset = 40f + across * across * 260f + 14f * (float)Math.Sin(now * 0.4 + i);
            Matrix3x2 placing = Matrix3x2.CreateRotation(0.5f * (float)Math.Sin(now * 0.25 + i * 2))
                                * Matrix3x2.CreateTranslation(i % 2 == 0 ? inset : Screen.Width - inset, y);
            list.AddSprite(Cube, Rect.Around(Vector2.Zero, new Vector2(Maths.Lerp(42f, 104f, nearness))), placing,
                Color.White.WithAlpha(Maths.Lerp(0.22f, 0.12f, nearness) * opacity));
        }
    }
}
