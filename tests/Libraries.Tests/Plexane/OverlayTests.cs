/*
 * Checks overlays drawn over a full page: their show, replay and leave, who receives a press
 * meanwhile, elements borrowed from the page below, and overlays that share a state. The tests use
 * the same screen point for several buttons, so the count of presses tells which layer took the
 * tap. Settle lets a transition finish; a tap without it falls inside one.
 */
namespace Libraries.Tests;

public class OverlayTests
{
    [Fact]
    public void An_overlay_goes_through_show_replay_and_leave_and_refuses_calls_in_between()
    {
        using PageRig rig = PageRig.At("Home");
        ViewController pages = rig.Pages;
        pages.OnOverlayPageShow += (_, _) => rig.Diary.Add("shown");
        pages.OnOverlayPageLeave += (_, _) => rig.Diary.Add("left");

        pages.ShowOverlayViewPage("Ask", false, rig.Note("start"), rig.Note("changed"), rig.Note("complete"));
        Assert.Equal("start Card+ Card.show", rig.Read());
        // Null is the refusal: while the page is still showing, neither a replay nor a plain leave
        // is accepted.
        Assert.Null(pages.ShowOverlayViewPage("Ask", RePlayOnShowWhileSamePage: true));
        Assert.Null(pages.LeaveOverlayViewPage("Ask"));
        rig.Game.Step();
        Assert.Equal("changed shown", rig.Read());
        Assert.Equal("complete", rig.Settle().Read());

        ViewElement card = pages.GetViewPageElementByName("Ask", "Card")!;
        Assert.Null(pages.ShowOverlayViewPage("Ask"));
        pages.ShowOverlayViewPage("Ask", RePlayOnShowWhileSamePage: true);
        pages.LeaveOverlayViewPage("Ask", OnComplete: rig.Note("complete"), waitForShowFinish: true);
        // A replay keeps the element, so the diary has Card.show again without a new Card+.
        Assert.Same(card, pages.GetViewPageElementByName("Ask", "Card"));
        // Long enough for the replay to end and the waiting leave to begin, but not to finish: the
        // page is no longer live, yet still listed as leaving.
        rig.Game.Step(18);
        Assert.Equal((false, true), (pages.IsOverPageLive("Ask"), pages.IsOverPageLive("Ask", includeLeavingPage: true)));
        Assert.Equal("Card.show shown Card- left Card.gone complete", rig.Settle().Read());
        Assert.False(pages.HasOverlayPageLive());
    }

    [Fact]
    public void In_transition_an_overlay_takes_no_presses_and_lets_none_through()
    {
        using PageRig rig = PageRig.At("Home");
        int paid = 0;
        rig.Pages.ShowOverlayViewPage("Ask");
        rig.Pages.GetViewPageElementByName("Ask", "Card")!.GetInChildren<Button>()!.OnClick.AddListener(() =>
        {
            paid++;
            rig.Pages.LeaveOverlayViewPage("Ask");
        });

        rig.Tap();
        // Card's button and the one of Home's Sheet both lie at the screen centre. Neither counts,
        // so the overlay blocks the press without acting on it.
        Assert.Equal((0, 0), (paid, rig.Presses));
        rig.Settle().Tap();
        // Falls into the leave that the tap before has started.
        rig.Tap();
        Assert.Equal((1, 0), (paid, rig.Presses));
        rig.Settle().Tap();
        // Only now, with the overlay gone, does the press reach Sheet.
        Assert.Equal((1, 1), (paid, rig.Presses));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_borrowed_element_comes_home_with_its_own_overrides_and_bindings(bool whileThePageChanges)
    {
        using PageRig rig = PageRig.At("Home");
        rig.Pages.ShowOverlayViewPage("Wheel");
        // Bar is unique, so Wheel takes the one that Lobby shows. Its left edge at 500 plus half
        // its width of 200 gives 600.
        Assert.Equal(600, rig.Settle().TheBar.Transform.Position.X);
        Assert.False(rig.TheBar.GetInChildren<Button>()!.Interactable);

        if (whileThePageChanges) rig.Pages.ChangePage("Store");
        rig.Game.Step(2);
        rig.Pages.LeaveOverlayViewPage("Wheel");
        // The middle of Bar in its Lobby place: 100 + 200 / 2 = 200 across, and 1820 + 100 / 2 =
        // 1870 up.
        rig.Settle().Tap(200, 1870);

        // One press needs the place, the Interactable value and the binding all restored, and a
        // binding added twice would count two.
        Assert.Equal(1, rig.Presses);
        Assert.DoesNotContain("Bar-", rig.Diary);
    }

    [Fact]
    public void Overlays_of_one_state_take_each_others_place_and_others_stack()
    {
        using PageRig rig = PageRig.At("Home");
        rig.Pages.ShowOverlayViewPage("Left");
        rig.Pages.ShowOverlayViewPage("Ask");
        // Left and Right share the state Side, so Right pushes Left out, while Ask has no state
        // and stays.
        rig.Settle().Pages.ShowOverlayViewPage("Right");
        rig.Settle();

        Assert.Contains("Sheet.gone", rig.Diary);
        Assert.False(rig.Pages.IsOverPageLive("Left"));
        Assert.True(rig.Pages.IsOverPageStateLive("Side", out string holder) && holder == "Right");
        // An overlay with a state is listed under the state's name, one without under its own name
        // with a prefix.
        Assert.Equal(["Side", "vp_Ask"], rig.Pages.GetCurrentOverpageNames());
        // The cards of Ask and Right both cover the centre; the one opened last is on top.
        Assert.Same(rig.Pages.GetViewPageElementByName("Right", "Card"),
            rig.Game.World.Ui.Input.PressTargetAt(new Vector2(540, 960))!.GetInParents<ViewElement>());
    }

    [Fact]
    public void An_overlay_that_loses_its_place_takes_no_more_presses_while_the_states_own_items_still_do()
    {
        // Left's Card sits in a corner, so it cannot catch the tap at the centre that is meant for
        // Right's leaving Sheet. The button of Tabs is away from the centre too.
        using var rig = new PageRig("""
            { "states": { "Side": [{ "template": "Tabs", "on": { "Go": "Handlers.Count" } }] },
              "pages": { "Right": [{ "template": "Sheet", "on": { "Go": "Handlers.Count" } }],
                         "Left": [{ "template": "Card", "at": [0, 0, 200, 200] }] } }
            """);
        rig.Pages.ShowOverlayViewPage("Right");
        rig.Settle().Pages.ShowOverlayViewPage("Left");
        rig.Tap();
        Assert.Equal(0, rig.Presses);

        Vector3 tabs = rig.Pages.GetViewStateElementByName("Side", "Tabs")!.GetInChildren<Button>()!.Transform.Position;
        rig.Settle().Tap(tabs.X, tabs.Y);
        rig.Pages.LeaveOverlayViewPage("Left");
        rig.Tap(tabs.X, tabs.Y);
        // The tap on the settled page counts; the one during Left's leave does not.
        Assert.Equal(1, rig.Presses);
    }

    [Fact]
    public void An_overlay_of_a_state_replays_its_show_too()
    {
        using PageRig rig = PageRig.At("Home");
        rig.Pages.ShowOverlayViewPage("Left");
        rig.Settle().Read();

        rig.Pages.ShowOverlayViewPage("Left", RePlayOnShowWhileSamePage: true);

        Assert.Equal("Sheet.show", rig.Settle().Read());
    }

    [Fact]
    public void Leaving_all_overlays_during_a_show_or_a_leave_never_revives_or_forgets_a_page()
    {
        using PageRig rig = PageRig.At("Home");
        rig.Pages.ShowOverlayViewPage("Ask");
        rig.Game.Step(5);
        rig.Pages.TryLeaveAllOverlayPage();
        rig.Game.Step(8);
        rig.Pages.TryLeaveAllOverlayPage();
        // HasOverlayPageLive still counts a leaving page, so the loop ends only when Ask is really
        // gone, and a page that comes back to life fails inside it.
        while (rig.Pages.HasOverlayPageLive())
        {
            Assert.False(rig.Pages.IsOverPageLive("Ask"));
            rig.Game.Step();
        }

        rig.Pages.ShowOverlayViewPage("Ask");
        Assert.True(rig.Settle().Pages.IsOverPageLive("Ask"));
    }
}
