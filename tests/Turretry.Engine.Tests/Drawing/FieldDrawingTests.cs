namespace Turretry.Engine.Tests;

public sealed class FieldDrawingTests : IDisposable
{
    static readonly BoxStyle Plain = new() { Face = Sprite.White, Edge = Sprite.White };

    readonly TestWorld world = new();
    readonly Camera camera;
    readonly List<string> drawn = [];

    public FieldDrawingTests()
    {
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

        Assert.Equal("outerFront middle outerLarge innerBack", string.Join(' ', drawn));
    }

    Marker Mark(string name, float x, float y) => new SceneObject(name).Moved(x, y).Spawn().Add(new Marker(drawn));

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
