/*
 * Drives the pointer over small button scenes and checks which control reacts. A test builds
 * controls with the fixture's NewButton, puts them on the canvas with Show, then moves, presses or
 * taps. Clicks arrive in the fixture's Clicks list through listeners, so tests compare names there
 * or read a control's own state. Show and the pointer helpers advance the world by a frame, so a
 * change made directly on an object is first seen by the next helper call.
 */
namespace Turretry.Engine.Tests;

public sealed class InputTests : UiFixture
{
    [Theory]
    [InlineData("nothing special", "front")]
    [InlineData("disabled", "")]
    [InlineData("group not interactable", "")]
    [InlineData("group ignores presses", "")]
    [InlineData("group lets the pointer through", "back")]
    [InlineData("masked", "back")]
    [InlineData("scaled to nothing", "back")]
    [InlineData("sorted back", "back")]
    [InlineData("sorted in front without a raycaster", "back")]
    [InlineData("canvas disabled", "back")]
    [InlineData("input off", "")]
    public void A_tap_goes_to_the_foremost_control_that_may_have_it(string condition, string clicked)
    {
        // The page is 50 by 50 but its button is 200 by 200, so the tap at (100, 100) meets the
        // button outside the page. That overhang is what lets a RectMask on the page take the
        // button away from the pointer.
        SceneObject page =
            SceneObject.Ui("Page").At(0, 0, 50, 50).Holding(NewButton("front").At(0, 0, 200, 200).As(out SceneObject front));
        // The page is added after "back", so with nothing special done its button lies on top and
        // takes the tap.
        Show(NewButton("back").At(0, 0, 200, 200), page);
        switch (condition)
        {
            case "disabled": front.Require<Button>().Interactable = false; break;
            case "group not interactable": page.With(new CanvasGroup { Interactable = false }); break;
            case "group ignores presses": page.With(new CanvasGroup { IgnoresPresses = true }); break;
            case "group lets the pointer through": page.With(new CanvasGroup { BlocksRaycasts = false }); break;
            case "masked": page.With(new RectMask()); break;
            case "scaled to nothing": front.Scaled(0); break;
            case "sorted back": page.With(new Canvas { OverrideSorting = true, SortingOrder = -1 }).With(new Raycaster()); break;
            case "sorted in front without a raycaster": page.With(new Canvas { OverrideSorting = true, SortingOrder = 1 }); break;
            case "canvas disabled": page.With(new Canvas { Enabled = false }); break;
            case "input off": Test.World.Ui.Input.Enabled = false; break;
        }

        Tap(100, 100);

        // Joining the names tells the outcomes apart: an empty text means that nobody was clicked,
        // and a tap reaching both buttons would give a longer text that matches no row.
        Assert.Equal(clicked, string.Concat(Clicks));
    }

    [Theory]
    [InlineData("slides to a neighbour")]
    [InlineData("input is switched off")]
    [InlineData("a cover appears")]
    [InlineData("the button goes")]
    public void A_press_is_given_up_without_a_click_when(string interruption)
    {
        Show(NewButton("a").At(0, 0, 200, 200).As(out SceneObject pressed), NewButton("b").At(200, 0, 200, 200));
        Button button = pressed.Require<Button>();
        Press(100, 100);
        Assert.Equal(ControlState.Pressed, button.State);

        switch (interruption)
        {
            // x = 300 lies inside "b", which spans 200 to 400, so the release happens over a
            // button that never got the press. Neither may click.
            case "slides to a neighbour": MoveTo(300, 100); break;
            case "input is switched off": Test.World.Ui.Input.Enabled = false; break;
            case "a cover appears": Show(SceneObject.Ui("Cover").Filling().With(new Image { RaycastTarget = true })); break;
            // The reference to the button outlives its object, so its state can still be read
            // below and must have returned to Normal.
            default: pressed.Destroy(); break;
        }
        Release();

        Assert.Empty(Clicks);
        Assert.Equal(ControlState.Normal, button.State);
    }

    [Fact]
    public void A_button_that_is_reused_under_a_still_pointer_still_lights_up_and_dips()
    {
        Show(NewButton("a").At(0, 0, 200, 200).As(out SceneObject cell));
        MoveTo(100, 100);

        // Switched off and on again with no frame between and no pointer movement, so hovering has
        // to be found anew from the resting position.
        cell.Inactive().SetActive(true);
        Test.Step();
        Assert.Equal(ControlState.Hovered, cell.Require<Button>().State);

        Press(100, 100);
        Assert.Equal(ControlState.Pressed, cell.Require<Button>().State);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_leaves_the_input_working()
    {
        Test.AllowExceptions = true;
        Show(NewButton("bad").At(0, 0, 200, 200).As(out SceneObject bad), NewButton("good").At(200, 0, 200, 200));
        // Rebind leaves the recording listener of NewButton out of play: "bad" never shows up in
        // Clicks, only its exception in the log.
        bad.Require<Button>().OnClick.Rebind(() => throw new FormatException());

        Tap(100, 100);
        Tap(300, 100);

        Assert.Single(Test.Log.Exceptions);
        Assert.Equal(["good"], Clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stops_at_its_ends()
    {
        SceneObject fill = Box(0, 0);
        // The slider spans x from 100 to 500. Pressing at 200 is a quarter of the way, hence a
        // fill 100 wide. At 900 the value is held at 1, and at 0 the fill is switched off. The
        // moves go to y = 300, well below the 50 high slider, so a drag goes on outside it.
        Show(SceneObject.Ui("Slider").At(100, 0, 400, 50).Holding(fill)
            .With(new Slider { FillRect = fill.RectTransform, Draggable = true }, out Slider slider));

        Press(200, 25);
        Assert.Equal(new Rect(100, 0, 100, 50), PlaceOf(fill));
        MoveTo(900, 300);
        Assert.Equal(1f, slider.Value);
        MoveTo(0, 300);
        Assert.False(fill.IsActive);
    }
}
