/*
 * Checks how things standing on the field reach the canvas: the camera's conversions, the order of
 * drawing, and which solids are left out. Order is tested with Marker renderers that draw nothing
 * and only add their names to a shared list, which is then compared as one string. Leaving out is
 * tested by painting many solids twice, without and with a clip, and comparing the two outcomes.
 */
namespace Turretry.Engine.Tests;

public sealed class FieldDrawingTests : IDisposable
{
    static readonly BoxStyle Plain = new() { Face = Sprite.White, Edge = Sprite.White };

    readonly TestWorld world = new();
    readonly Camera camera;
    readonly List<string> drawn = [];

    public FieldDrawingTests()
    {
        // The expected heights follow from this pose. The view is tilted 20 degrees up with 34 to
        // either side, so at a distance of 12 its top edge is at 12 * tan 54 - 1.25 = 15.27 and
        // its bottom edge at 12 * tan -14 - 1.25 = -4.24. Orthographic, it is -1.25 plus and minus
        // 7.
        camera = world.Spawn(new Camera { Orthographic = false, FieldOfView = 68, OrthographicSize = 7 });
        camera.Transform.Position = new Vector3(0, -1.25f, -12);
        camera.Transform.LocalEulerAngles = new Vector3(-20, 0, 0);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, -4.24f, 15.27f)]
    [InlineData(true, -8.25f, 5.75f)]
    public void The_camera_converts_between_field_and_canvas_both_ways(bool orthographic, float bottom, float top)
    {
        camera.Orthographic = orthographic;
        if (orthographic) camera.Transform.Rotation = Quaternion.Identity;

        Assert.Equal(bottom, camera.CanvasToWorld(new Vector2(540, 0)).Y, 0.01f);
        Assert.Equal(top, camera.CanvasToWorld(new Vector2(540, 1920)).Y, 0.01f);
        Vector3 place = new(2.5f, 4f, -1f);
        Assert.True(camera.WorldToCanvas(place).X > 540);
        // A canvas point stands for a whole line of sight, so the way back has to be told the
        // depth, here the place's own -1.
        Assert.Equal(0f, Vector3.Distance(place, camera.CanvasToWorld(camera.WorldToCanvas(place), -1f)), 0.001f);
    }

    [Fact]
    public void Renderers_are_drawn_by_layer_then_order_then_far_to_near()
    {
        Mark("raised", 0, 9).SortingLayer = SortingLayer.UI;
        Mark("over", 0, 9).SortingOrder = 1;
        Mark("near", 0, 0);
        Mark("far", 0, 5);
        Mark("twin", 1, 5);
        Mark("under", 0, 0).SortingOrder = -1;
        Mark("off", 0, 0).Enabled = false;

        world.Step();

        // Layer outranks order, and order outranks distance: "over" is farthest back among the
        // unlayered, yet comes after "near". A greater Y is farther away, and "far" and "twin",
        // equally far, keep the order in which they were spawned.
        Assert.Equal("under far twin near over raised", string.Join(' ', drawn));
    }

    [Fact]
    public void A_box_is_drawn_after_those_that_it_covers_whatever_their_sizes_and_not_at_all_out_of_sight()
    {
        Box("middle", 0, 8, 3);
        Box("outerFront", 2, 7, 1);
        Box("innerBack", -2, 2.5f, 1);
        Box("outerLarge", -3.5f, 2, 2);
        Box("beyond", 0, 21, 1);

        world.Step();

        // Sorting by distance alone would put middle before outerFront and innerBack before
        // outerLarge. Both pairs come out the other way round, because the box nearer the middle
        // of the view covers the side of the outer one. The box at 21 is past the top of the view
        // and is missing.
        Assert.Equal("outerFront middle outerLarge innerBack", string.Join(' ', drawn));
    }

    // Leaving out a solid saves the work of a whole one, so it may happen only where none of its triangles would show.
    [Fact]
    public void A_solid_is_left_out_only_where_none_of_it_would_show()
    {
        DrawList list = world.World.DrawList;
        WorldPainter painter = new WorldPainter(list).From(camera.Projection);
        Rect window = Rect.Around(camera.WorldToCanvas(new Vector3(0f, 5f, 0f)), new Vector2(160f, 200f));
        Vector2[] spike = [new(0.5f, 0f), new(0f, 0.5f), new(-0.5f, 0f), new(0f, -0.5f)];
        Vector2 half = new(0.4f, 0.3f), right = Vector2.Normalize(new Vector2(1f, 0.3f));
        int shown = 0, hidden = 0;
        // The solids are moved in small steps across and beyond the window, so that many of them
        // only just reach it or only just miss it.
        for (float x = -3f; x <= 3f; x += 0.05f)
            for (float y = 2f; y <= 8f; y += 0.25f)
                foreach (bool box in (bool[])[true, false])
                {
                    void Paint()
                    {
                        Vector3 foot = new(x, y, 0f);
                        if (box) painter.Box(Plain, foot, half, right, 1.5f, Color.White);
                        else painter.Prism(Plain, foot, spike, 0.4f, 2f, Color.White);
                    }

                    list.Clear();
                    Paint();
                    // The unclipped painting tells what ought to happen: the solid should be kept
                    // if any of its triangles reaches the window.
                    bool wouldShow = AnyTriangleReaches(list, window);
                    list.Clear();
                    list.PushClip(window);
                    Paint();
                    // The position and kind are part of the comparison only so that a failure
                    // names the case.
                    Assert.Equal((x, y, box, wouldShow), (x, y, box, list.Indices.Length > 0));
                    if (wouldShow) shown++;
                    else hidden++;
                }
        // Guards the test itself: if nearly all solids fell on one side, the comparison above
        // would prove little.
        Assert.True(shown > 100 && hidden > 100, $"{shown} shown and {hidden} hidden test too little.");

        static bool AnyTriangleReaches(DrawList list, Rect window)
        {
            ReadOnlySpan<int> indices = list.Indices;
            Span<Vertex> vertices = list.Vertices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                (Vector2 a, Vector2 b, Vector2 c) =
                    (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
                Vector2 min = Vector2.Min(a, Vector2.Min(b, c)), max = Vector2.Max(a, Vector2.Max(b, c));
                // A triangle counts by the rectangle around it, not by its exact outline, and
                // merely touching the window's edge does not count.
                if (max.X > window.X && max.Y > window.Y && min.X < window.Max.X && min.Y < window.Max.Y) return true;
            }
            return false;
        }
    }

    Marker Mark(string name, float x, float y) => new SceneObject(name).Moved(x, y).Spawn().Add(new Marker(drawn));

    /// <summary>
    /// The marker is carried by the box, so its name is recorded when the box's turn comes, and
    /// once only.
    /// </summary>
    void Box(string name, float x, float y, float size)
    {
        Marker marker = new(drawn);
        new SceneObject(name).Moved(x, y).With(marker)
            .With(new BoxRenderer { Style = Plain, Size = new Vector2(size), Height = 0.8f }.Carrying(marker)).Spawn();
    }

    sealed class Marker(List<string> drawn) : WorldRenderer
    {
        protected internal override void Draw(WorldPainter painter) => drawn.Add(Name);
    }
}
