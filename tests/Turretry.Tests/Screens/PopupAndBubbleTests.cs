/*
 * Tests the generic pop-up and the message bubble in a game reduced to those two pages. Each test
 * opens them through their static show methods, drives them by taps, page changes or elapsed time,
 * and then looks at what is left on screen. The pop-up's callbacks write into the shared list ran,
 * whose content and length show which of them ran and how often. xUnit makes a new instance for
 * each case, so the list and the game start fresh.
 */
using static Turretry.UI_GenericPopup;
using static Turretry.UI_MessageBubble;

namespace Turretry.Tests;

public sealed class PopupAndBubbleTests : IDisposable
{
    const string Popup = "GenericPopup", Bubble = "MessageBubble";

    readonly List<string> ran = [];
    readonly GameDriver game = GameDriver.Start(new GameOptions { Entry = _ => OnlyTheSharedPages().Spawn() }).Step(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Buttons_stand_in_the_order_asked_for_and_a_double_tap_acts_once()
    {
        // The second round takes its buttons from the pool.
        foreach (string[] names in (string[][])[["A", "B", "C"], ["C", "A", "B"]])
        {
            ran.Clear();
            ShowGenericPopup("Title", "Pick one", [.. names.Select(Choice)], onDismissed: () => ran.Add("dismissed"));
            game.WaitForPage(Popup);
            Assert.Equal(names, game.Controls.OrderBy(control => control.Position.X).Select(control => control.Name));

            // The second tap lands while the pop-up is closing and must do nothing. As an answer
            // was given, "dismissed" must not appear either.
            game.Tap("B").Tap("B").WaitUntilGone(Popup);
            Assert.Equal(["B"], ran);
        }
    }

    /// <summary>
    /// The cross has a callback of its own and runs only that. The other three ways out run
    /// onDismissed.
    /// </summary>
    [Theory]
    [InlineData("all overlays leave", "declined")]
    [InlineData("left by name", "declined")]
    [InlineData("replaced", "declined")]
    [InlineData("cross", "back")]
    public void A_question_closed_by_anything_but_its_answers_is_declined_once(string how, string expected)
    {
        ShowGenericPopup("Title", "Sure?", [Choice("Yes")], null, () => ran.Add("back"), onDismissed: () => ran.Add("declined"));
        game.WaitForPage(Popup);

        if (how == "all overlays leave") ViewController.Instance.TryLeaveAllOverlayPage();
        else if (how == "left by name") LeavePage();
        else if (how == "replaced") ShowGenericPopup_Simple("Other", "Something else");
        else game.Tap("Close");
        // Leaves time for a second, late callback, which would make the list longer than one.
        game.Wait(1f);

        Assert.Equal([expected], ran);
        Assert.Equal(how == "replaced", game.Shows("Something else"));
        Assert.False(game.Shows("Yes"));
    }

    [Fact]
    public void A_button_may_open_the_next_pop_up()
    {
        // The new pop-up is opened from inside the button's action, while the first is still on
        // its way out. Closing the first must not take the second with it.
        ShowGenericPopup("One", "First",
            new ButtunSet("Next", () => ShowGenericPopup_Simple("Two", "Second"), UI_PopupButtonType.Green));

        game.Tap("Next").WaitForText("Second").Tap("OK").WaitUntilGone(Popup);

        Assert.Empty(game.Texts);
    }

    /// <summary>
    /// If the first bubble is centred on 540, its left edge at 440 to 470 makes it 140 to 200 wide.
    /// Centred on 90 it would then start between -10 and 20, but it is expected near 40. The long
    /// text likewise has to stop just inside the left side.
    /// </summary>
    [Theory]
    [InlineData(540, "Coins", TriPosition.Down, 440, 470)]
    [InlineData(90, "Coins", TriPosition.Up, 39, 41)]
    [InlineData(230, "A hint so long that it has to wrap, and would hang over the side of the screen.", TriPosition.Down, 11, 13)]
    public void The_bubble_points_at_its_target_and_stays_on_the_screen(float x, string text, TriPosition side, float least,
        float most)
    {
        RectTransform target = Target(x);

        Show(text, target, side);
        game.Wait(0.5f);

        var bubble = game.Find<UI_MessageBubble>();
        Rect body = bubble.bubbleObject.WorldRect;
        Assert.InRange(body.X, least, most);
        // The arrow stays on the target even where the body had to move aside.
        Assert.Equal(x, bubble.triObject.Position.X, 0.1f);
        // The gap is 32 on either side: with Down the body begins beyond the target's larger Y,
        // with Up it ends before the smaller one.
        Assert.Equal(32f, side == TriPosition.Down ? body.Y - target.WorldRect.Max.Y : target.WorldRect.Y - body.Max.Y, 0.1f);
    }

    [Fact]
    public void The_bubble_keeps_its_time_afresh_with_each_show_and_fades_out()
    {
        Show("First", Target(540), TriPosition.Up, keepDuration: 1f);
        game.Wait(0.8f);
        Show("Second", Target(540), TriPosition.Up, keepDuration: 1f);

        // By now 1.7 seconds have passed since the first show. Had its one second still counted,
        // the bubble would be gone.
        Assert.Equal(["Second"], game.Wait(0.9f).Texts);
        // At 1.1 seconds after the second show the bubble must be partly faded, neither full nor
        // gone.
        Assert.InRange(game.Wait(0.2f).Find<UI_MessageBubble>().alphaGroup.Alpha, 0.01f, 0.9f);

        // Shown in the middle of the fade, so the leaving has to be called off and the time
        // started again.
        Show("While leaving", Target(540), TriPosition.Up, keepDuration: 1f);
        Assert.Equal(["While leaving"], game.Wait(0.7f).Texts);
        game.WaitUntilGone(Bubble, 1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bubble_goes_when_the_page_changes_or_another_overlay_leaves(bool changePage)
    {
        ShowGenericPopup_Simple("Title", "Text");
        // Sixty seconds rule out that the bubble simply ran out of time within the one second
        // allowed below.
        Show("Hint", Target(540), TriPosition.Up, keepDuration: 60f);
        game.WaitForPage(Popup).WaitForPage(Bubble);

        if (changePage) ViewController.Instance.ChangePage("Game");
        else game.Tap("OK");

        game.WaitUntilGone(Bubble, 1f);
    }

    ButtunSet Choice(string name) => new(name, () => ran.Add(name), UI_PopupButtonType.Sky);

    static RectTransform Target(float x)
    {
        RectTransform target = SceneObject.Ui("Target").Spawn().RectTransform;
        target.Position = new Vector3(x, 900, 0);
        return target;
    }

    // The other pages need the whole game behind them.
    static SceneObject OnlyTheSharedPages()
    {
        PlexaneSaveData asset = PageAsset.Load();
        // The pages stay in the asset and only lose their items, so a name such as "Game" can
        // still be changed to.
        foreach (ViewPage page in asset.viewPages.Select(entry => entry.viewPage))
            if (page.name is not (Popup or Bubble)) page.viewPageItems.Clear();
        foreach (ViewState state in asset.viewStates.Select(entry => entry.viewState)) state.viewPageItems.Clear();
        // The controller's object has to carry the name that the asset's settings give for it.
        return new SceneObject(asset.globalSetting.ViewControllerObjectPath!).With(new ViewController(asset));
    }
}
