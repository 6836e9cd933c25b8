/*
 * Gives UI tests a world, a root canvas and a mouse that speaks in distances from the top left.
 * Tests build objects with Box, NewButton or NewList, hand them to Show, and drive the pointer
 * with MoveTo, Press, Release and Tap. These helpers end in a world step, so layout and input have
 * caught up when they return. Clicks collects the names from button listeners in the order of
 * clicking.
 */
namespace Turretry.Engine.Tests;

/// <summary>A canvas and a mouse. Positions are from the top left, as templates place things.</summary>
public abstract class UiFixture : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so the test world already exists when the canvas
    /// is spawned.
    /// </summary>
    protected UiFixture() => Root = SceneObject.Ui("Canvas").With(new Canvas()).With(new Raycaster()).Spawn();

    protected TestWorld Test { get; } = new();
    protected SceneObject Root { get; }

    /// <summary>The names of the buttons that were clicked.</summary>
    protected List<string> Clicks { get; } = [];

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Box(float width, float height) =>
        SceneObject.Ui("Box").With(new Image { Sprite = Sprite.White }).Sized(width, height);

    /// <summary>
    /// World rectangles count y upwards from the bottom, so the top edge is subtracted from the
    /// screen height: a box whose top is 30 below the screen's top gets Y = 30.
    /// </summary>
    protected static Rect PlaceOf(SceneObject thing) =>
        thing.RectTransform.WorldRect is var r ? r with { Y = Screen.Height - r.Max.Y } : default;

    protected SceneObject NewButton(string name)
    {
        SceneObject made = SceneObject.Ui(name).With(new Button(), out Button button);
        button.OnClick.AddListener(() => Clicks.Add(name));
        return made;
    }

    /// <summary>Ten buttons of 200 each, "0" to "9", in a view 600 long.</summary>
    protected SceneObject NewList(bool vertical, out ScrollView view)
    {
        SceneObject content = SceneObject.Ui("Content");
        // The pivot (0, 1) is the top left corner, which stays put when the fitter stretches the
        // content from its first size to the full 2000.
        content.RectTransform.Pivot = Vector2.UnitY;
        content.At(0, 0, 600, 200)
            .With(vertical ? new ColumnLayout() : new RowLayout())
            .With(new ContentFitter { Vertical = vertical, Horizontal = !vertical })
            .Holding(Enumerable.Range(0, 10).Select(i => NewButton($"{i}").Sized(vertical ? 600 : 200, 200)));
        return SceneObject.Ui("List").At(0, 0, 600, vertical ? 600 : 200).Holding(content).With(new RectMask())
            .With(new ScrollView { Content = content.RectTransform, Vertical = vertical, Horizontal = !vertical }, out view);
    }

    protected void Show(params SceneObject[] things)
    {
        Root.Holding(things);
        Test.Step();
    }

    /// <summary>Over this many frames.</summary>
    protected void MoveTo(float x, float y, int frames = 1)
    {
        // The path starts where the pointer rests now. With 300 to cover in 10 frames it advances
        // 30 a frame, and the last frame lands exactly on the target because the fraction is then
        // 1.
        Vector2 from = Test.World.Pointer.Position, to = new(x, Screen.Height - y);
        for (int frame = 1; frame <= frames; frame++)
        {
            Test.World.Pointer.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            Test.Step();
        }
    }

    protected void Press(float x, float y)
    {
        // The jump and the press fall into the same frame, with no hovering frame before.
        Test.World.Pointer.MoveTo(new Vector2(x, Screen.Height - y));
        Test.World.Pointer.Press();
        Test.Step();
    }

    protected void Release()
    {
        Test.World.Pointer.Release();
        Test.Step();
    }

    protected void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }
}
