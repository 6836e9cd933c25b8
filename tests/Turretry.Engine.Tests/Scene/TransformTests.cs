/*
 * Checks world placement through nested transforms, changes of parent and anchored rectangles.
 * Objects are built with the chained scene helpers and compared with positions worked out by hand;
 * Near allows for rounding, while the rectangles must match exactly.
 */
namespace Turretry.Engine.Tests;

public sealed class TransformTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_grandchild_follows_every_move_of_its_ancestors()
    {
        SceneObject root = new SceneObject("root").Moved(10, 0).Scaled(2).Holding(
            new SceneObject("arm").Turned(90).Holding(new SceneObject("hand").Moved(1, 0).As(out SceneObject hand)));
        // The hand's (1, 0) is turned to (0, 1), doubled to (0, 2) and moved by the root to (10,
        // 2). Moved sets a position rather than adding to it, so the next root position gives (0,
        // 7).
        Near(new(10, 2, 0), hand.Transform.Position);

        root.Moved(0, 5);
        Near(new(0, 7, 0), hand.Transform.Position);

        // Backwards: (-4, 5) less (0, 5) is (-4, 0), halved (-2, 0), turned back by 90 degrees (0,
        // 2).
        hand.Transform.Position = new Vector3(-4, 5, 0);
        Near(new(0, 2, 0), hand.Transform.LocalPosition);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_placement_unless_it_is_collapsed_or_a_descendant()
    {
        Transform item = new SceneObject("item").Moved(3, 4).Transform;
        Transform parent = new SceneObject("parent").Moved(1, 1).Scaled(2).Turned(90).Transform;

        item.SetParent(parent);
        Near(new(3, 4, 0), item.Position);
        Near(Vector3.One, item.WorldScale);
        Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitX, item.Rotation));
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(item));

        // A world scale cannot be kept under a parent of scale 0, so the item keeps the local 0.5
        // it had under the parent of scale 2.
        item.SetParent(new SceneObject("popping").Scaled(0).Transform);
        Near(new Vector3(0.5f), item.LocalScale);
        Assert.Equal(0, parent.ChildCount);
    }

    [Fact]
    public void Rectangles_follow_their_anchors_when_the_parent_grows()
    {
        SceneObject panel = SceneObject.Ui("panel").Sized(400, 200).Holding(
            SceneObject.Ui("corner").At(10, 20, 50, 30).As(out SceneObject corner),
            SceneObject.Ui("inside").Filling(1, 2, 3, 4).As(out SceneObject inside));
        // The panel is centred on the origin with y upwards, so its top left is (-200, 100). The
        // corner's left is -200 + 10 and its bottom 100 - 20 - 30 = 50. Filling takes left, top,
        // right and bottom margins: the width is 400 - 1 - 3 = 396.
        Assert.Equal(new Rect(-190, 50, 50, 30), corner.RectTransform.WorldRect);
        Assert.Equal(new Rect(-199, -96, 396, 194), inside.RectTransform.WorldRect);

        panel.Sized(600, 400);

        Assert.Equal(new Rect(-290, 150, 50, 30), corner.RectTransform.WorldRect);
        Assert.Equal(new Rect(-299, -196, 596, 394), inside.RectTransform.WorldRect);
    }

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, found {actual}.");
}
