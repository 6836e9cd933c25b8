/*
 * Checks full page changes through PageRig: the order of callbacks and element messages frame by
 * frame, which requests are refused or queued, and how wrong names in the asset are reported. Most
 * tests open a page with PageRig.At, start a change, step the world, and compare the diary, the
 * presses or the current page.
 */
namespace Libraries.Tests;

public class FullPageTests
{
    [Fact]
    public void A_change_does_each_step_in_its_own_frame()
    {
        using PageRig rig = PageRig.At("Home");
        rig.Pages.OnViewPageChangeStart += (_, e) => rig.Diary.Add($"{e.viewPageWillLeave.name}>{e.viewPageWillShow.name}");
        rig.Pages.OnViewPageChange += (_, e) => rig.Diary.Add($"now:{e.currentViewPage.name}");
        rig.Pages.OnViewPageChangeEnd += (_, _) => rig.Diary.Add("end");

        rig.Pages.ChangePage("Store", rig.Note("start"), rig.Note("changed"), rig.Note("complete"));
        // These three come from inside the ChangePage call, before a frame has passed.
        Assert.Equal("Home>Store start Sheet-", rig.Read());
        rig.Game.Step();
        // Bar and Tabs belong to the state Lobby, which both pages share, so they get a plus but
        // no new show.
        Assert.Equal("Card+ Card.show Bar+ Tabs+ now:Store", rig.Read());
        rig.Game.Step();
        Assert.Equal("changed", rig.Read());
        rig.Game.Step(14);
        Assert.Equal("Sheet.gone", rig.Read());
        Assert.True(rig.Pages.IsPageTransition);
        rig.Game.Step();
        Assert.Equal("end complete", rig.Read());
        Assert.False(rig.Pages.IsPageTransition);
        // Sorted by the order in the asset and not by its sequence: Card gives none, Bar has 1 and
        // Tabs, though listed first, has 3.
        Assert.Equal(["Card", "Bar", "Tabs"],
            rig.Pages.currentViewPage.runtimePageRoot!.Children.ToArray().Select(t => t.Owner.Name));
    }

    [Fact]
    public void A_second_change_is_refused_unless_it_queues_and_builders_ignore_the_time_scale()
    {
        using PageRig rig = PageRig.At("Home");
        // With scaled time standing still, the builder changes below can finish only if they run
        // on unscaled time.
        Time.Scale = 0f;
        Assert.Null(rig.Pages.ChangePage("Home"));
        Assert.Null(rig.Pages.ChangePage("Nowhere"));

        ViewControllerBase.FullPageChanger().SetPage("Store").OnComplete(rig.Note("first")).Show();
        Assert.Null(rig.Pages.ChangePage("Battle"));
        ViewControllerBase.FullPageChanger().SetPage("Battle").SetWaitPreviousPageFinish(true).OnStart(rig.Note("second")).Show();
        // Battle waits 2.5 s, counted from the end of the change to Store, so after 2.5 s in all
        // Store is still current and 3 s are enough.
        rig.Game.Run(2.5f);
        Assert.Equal("Store", rig.Pages.currentViewPage.name);
        rig.Game.Run(0.5f);

        Assert.Equal(("Battle", "Fight"), (rig.Pages.currentViewPage.name, rig.Pages.currentViewState.name));
        // The first change completes before the second starts. Battle is in the state Fight, so
        // Lobby's Bar and Tabs leave along with Card.
        Assert.Contains("first second Card- Bar- Tabs-", rig.Read());
    }

    [Fact]
    public void A_bound_button_is_silent_during_a_change_and_a_failing_callback_does_not_jam_the_pages()
    {
        using PageRig rig = PageRig.At("Store");
        rig.Game.AllowExceptions = true;
        rig.Pages.ChangePage("Home", OnChanged: () => throw new InvalidOperationException());
        // OnChanged runs in the second frame, so it has thrown by now, while the change is still
        // going on.
        rig.Game.Step(3);
        rig.Tap();
        Assert.Equal(0, rig.Presses);

        rig.Settle().Tap();
        Assert.Equal(1, rig.Presses);
        Assert.Single(rig.Game.Log.Exceptions);
    }

    [Fact]
    public void A_breakpoint_moves_a_staying_element_at_the_next_change()
    {
        using PageRig rig = PageRig.At("Home");
        // The asset counts y from the top: on a canvas 1920 high, a top of 0 and a height of 100
        // give 1920 - 100 = 1820.
        Assert.Equal(new Rect(100, 1820, 200, 100), rig.TheBar.RectTransform.WorldRect);
        rig.Pages.SetBreakPoint("Wide");
        rig.Pages.ChangePage("Store");
        Assert.Equal(new Rect(0, 1820, 1080, 100), rig.Settle().TheBar.RectTransform.WorldRect);
        Assert.DoesNotContain("Bar.show", rig.Diary);
    }

    [Fact]
    public void An_element_that_left_by_itself_is_neither_filed_twice_nor_filed_while_it_shows_again()
    {
        using PageRig rig = PageRig.At("Home");
        ViewElement tabs = rig.Pages.GetCurrentViewStateElementByName("Tabs")!;
        foreach (ViewElement element in rig.Pages.currentLiveElements.ToArray()) element.OnLeave(ignoreTransition: true);
        // Hands in Sheet once more, after the loop has already made it leave.
        ViewController.runtimePool.RecoveryViewElement(rig.Pages.GetCurrentViewPageElementByName("Sheet")!);

        rig.Pages.ChangePage("Store");
        rig.Settle();
        ViewController.runtimePool.RecoveryQueuedViewElement(force: true);

        Assert.True(tabs.Owner.IsActive);
        // A Sheet filed twice would be given out twice as the same object.
        Assert.NotSame(ViewController.runtimePool.RequestViewElement(PageRig.Sheet),
            ViewController.runtimePool.RequestViewElement(PageRig.Sheet));
    }

    [Fact]
    public void Every_wrong_name_in_the_asset_is_reported_at_once()
    {
        // Seven mistakes, one for each word below: an unlisted page, an unknown template, a
        // missing handler, a missing child, a missing property, a text where a number belongs, and
        // a second Card on one page.
        var broken = Assert.Throws<ContentException>(() => new PageRig("""
            { "pages": { "Attic": [], "Home": [{ "template": "Ghost" }, { "template": "Card" },
              { "template": "Card", "on": { "Go": "Handlers.Miss", "Stop": "Handlers.Count" },
                "set": { "Go#Button.Colour": 1, "#CanvasGroup.Alpha": "dim" } }] } }
            """));

        Assert.Equal(7, broken.Errors.Count());
        Assert.All(["Attic", "Ghost", "Handlers.Miss", "Stop", "Colour", "dim", "already has"],
            word => Assert.Contains(word, broken.Message));
    }
}
