/*
 * Checks the parts beneath the pages one by one: elements and groups, the pool, the routine
 * runner, override values and safe area padding. Most tests create a PageRig without opening a
 * page, for its world, canvas, pool and diary, and then call the element or list directly. Frames
 * pass only where a test steps the game or the runner itself.
 */
namespace Libraries.Tests;

public class ViewElementTests
{
    [Fact]
    public void A_group_shows_and_leaves_each_child_once_and_waits_for_the_slowest()
    {
        using var rig = new PageRig();
        SceneObject slow = PageRig.Card.Build();
        // Makes the innermost child the slowest one of the nested groups.
        slow.Require<ViewElement>().canvasOutTime = 3f;
        SceneObject inner = PageRig.Tabs.Build().With(new ViewElementGroup()).Holding(slow);
        var outer = PageRig.Sheet.Build().With(new ViewElementGroup { OnlyManualMode = true }).Holding(inner).Spawn()
            .Require<ViewElement>();

        outer.OnShow();
        // With OnlyManualMode a plain OnShow marks the group as showed, but neither activates it
        // nor reaches its children.
        Assert.Equal(("Sheet.show", false, true), (rig.Read(), outer.Owner.IsActive, outer.IsShowed));
        outer.OnShow(manual: true);
        // Children are told before their group, and Card only once although it lies under two
        // groups. Its 3 s come out as 2 in the group's duration.
        Assert.Equal(("Card.show Tabs.show Sheet.show", 2f), (rig.Read(), outer.GetOutDuration()));
        outer.OnLeave(NeedPool: false, ignoreTransition: true);
        Assert.Equal(("Card.gone Tabs.gone Sheet.gone", false), (rig.Read(), slow.ActiveSelf));
    }

    [Fact]
    public void A_late_custom_finish_does_not_take_an_element_from_its_new_page()
    {
        using var rig = new PageRig();
        Transform canvas = rig.Pages.GetCanvas().Transform;
        ViewElement element = ViewController.runtimePool.RequestViewElement(PageRig.Card);
        Action? finish = null;
        (element.transition, element.OnLeaveHandle) = (ViewElement.TransitionType.Custom, call => finish = call);

        element.ChangePage(true, canvas, null);
        element.ChangePage(false, null, null);
        element.ChangePage(true, canvas, null);
        // Belongs to the leave that the second show has overtaken, so it must not take the element
        // off the canvas.
        finish!();

        Assert.True(element.IsShowed && element.Transform.Parent == canvas);
    }

    [Fact]
    public void An_animated_element_without_an_out_state_is_disabled_instead()
    {
        using var rig = new PageRig();
        var off = new AnimatorState("Disable", new AnimationClip("Off")) { Behaviour = new ViewStateBehaviour() };
        // The animator has a state for showing and one for disabling, but none for leaving. Both
        // carry the same behaviour, so the empty check after OnShow proves that entering In does
        // not file the element.
        SceneObject body = SceneObject.Ui("Body").With(new Animator(off with { Name = "In" }, off));
        var element = SceneObject.Ui("Flag").With(new ViewElement()).Holding(body).Spawn().Require<ViewElement>();

        element.OnShow();
        Assert.Empty(ViewStateBehaviour.DisabledElements);
        element.OnLeave(NeedPool: false);

        Assert.Same(element, ViewStateBehaviour.DisabledElements[body]);
    }

    [Fact]
    public void An_item_is_named_after_the_template_of_the_element_that_it_is_given()
    {
        using var rig = new PageRig();
        var item = new ViewPageItem();
        Assert.Equal("ViewElement not Set", item.displayName);

        // Given only the prototype element, the item finds the template behind it and takes its
        // name.
        item.viewElement = PageRig.Card.Prototype;

        Assert.Equal(("Card", PageRig.Card), (item.displayName, item.viewElementObject));
    }

    [Fact]
    public void Returned_elements_are_filed_five_to_a_frame()
    {
        using var rig = new PageRig();
        var list = new ViewElementRequestedPool(PageRig.Card);
        ViewElement[] cards = [.. Enumerable.Range(0, 12).Select(_ => list.Request(rig.Pages.GetCanvas().Transform))];
        list.RecoveryAll();

        // Files the first five by hand; each step of the game then files up to five more: 12 - 5 =
        // 7, 7 - 5 = 2, then 0.
        ViewController.runtimePool.RecoveryQueuedViewElement();
        foreach (int stillActive in (int[])[7, 2, 0])
        {
            Assert.Equal(stillActive, cards.Count(card => card.Owner.IsActive));
            rig.Game.Step();
        }
        // Elements come back in the order of their return, so the first card filed is the first
        // one given out.
        Assert.Same(cards[0], ViewController.runtimePool.RequestViewElement(PageRig.Card));
    }

    [Fact]
    public void The_runner_removes_after_the_pass_and_survives_a_failing_routine()
    {
        List<string> seen = [];
        var runner = new MicroRoutine(failure => seen.Add(failure.Message));
        MicroRoutine.Routine? victim = null;
        // AddRoutine already runs the first step, when victim is still null. The removal is
        // therefore the second step, which the first Update runs.
        runner.AddRoutine(
            Each(() => { }, () => runner.RemoveRoutine(victim!), () => throw new InvalidOperationException("boom")));
        victim = runner.AddRoutine(Each(() => { }, () => seen.Add("once more"), () => seen.Add("never")));
        runner.AddRoutine(Each(() => { }, () => { }, () => seen.Add("after")));

        runner.Update();
        runner.Update();
        // In the first pass the victim still gets its turn after being removed, and it is gone in
        // the second. There the first routine throws, the handler notes boom, and the last routine
        // goes on.
        Assert.Equal(["once more", "boom", "after"], seen);

        static IEnumerator Each(params Action[] steps)
        {
            foreach (Action step in steps)
            {
                step();
                yield return null;
            }
        }
    }

    [Fact]
    public void Override_values_come_back_from_their_text()
    {
        (object Value, string Text)[] cases =
        [
            (true, "True"), (1.5f, "1.5"), (-3, "-3"), (new Color(1, 0, 0, 128 / 255f), "FF000080"),
            (new Vector2(1, 2), "(1.000, 2.000, 0.000)"),
            (ViewPageType.Overlay, "Plexane.ViewPageType,Overlay"),
            (PlatformOption.iOS | PlatformOption.UWP, "Plexane.PlatformOption,6"),
        ];
        using var game = new TestWorld();
        foreach ((object value, string text) in cases)
        {
            var stored = new PropertyOverride();
            stored.SetValue(value);
            // The values are compared as objects, so the type must come back too: a float as a
            // float, a Vector2 from a text with three parts.
            Assert.Equal((text, value), (stored.StringValue, stored.GetValue()));
        }
    }

    /// <summary>
    /// The screen is 1920 high and the safe area spans 120 to 1800, so 120 is lost at each end. Row
    /// one keeps both: 1920 - 240 = 1680. Row two takes half at the bottom and nothing at the top:
    /// 1920 - 60 = 1860. In the flipped row the bottom takes the top's share, 0.5 * 120 = 60.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 120, 1680)]
    [InlineData(0.5f, 0f, false, 60, 1860)]
    [InlineData(1f, 0.5f, true, 60, 1860)]
    public void A_page_root_keeps_inside_the_safe_area(float influence, float influenceTop, bool flip, float bottom, float height)
    {
        using var rig = new PageRig();
        rig.Game.World.SafeArea = new Rect(0, 120, 1080, 1680);
        PlexaneUtilitys.PageRootWrapper root =
            PlexaneUtilitys.CreatePageTransform("Root", rig.Pages.GetCanvas().Transform, 0, "Default");
        const SafePadding.EdgeEvaluationMode On = SafePadding.EdgeEvaluationMode.On;

        root.safePadding.flipPadding = flip;
        root.safePadding.SetPaddingValue(new() { top = On, bottom = On, influence = influence, influenceTop = influenceTop });

        Assert.Equal(new Rect(0, bottom, 1080, height), root.rectTransform.WorldRect);
    }
}
