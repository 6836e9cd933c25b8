/*
 * Tries GameDriver on scenes built by hand, where the right answer can be worked out from the
 * coordinates. Showing starts a game whose entry spawns one canvas with the given objects, while
 * the page and restart tests start the game with an entry of their own. Buttons made here write to
 * a shared list of clicks, and the tests compare that list with what the driver was told to tap.
 * The other checks read the driver's view of the screen: its controls, texts, pages and picture.
 */
using Turretry.Desktop;

namespace Turretry.Tests;

/// <summary>Every played test leans on the driver, so it is tried on small scenes whose truth is known.</summary>
public sealed class GameDriverTests
{
    /// <summary>
    /// Holds what each pressed button noted, in order. xUnit makes a new instance for each test
    /// case, so it starts empty every time.
    /// </summary>
    readonly List<string> clicks = [];

    [Fact]
    public void Only_what_a_press_would_reach_is_a_control()
    {
        using GameDriver game = Showing(() =>
        [
            Button("Open").At(0, 0, 200, 100),
            Button("Covered").At(0, 200, 200, 100),
            Button("HalfCovered").At(200, 200, 200, 100),
            Button("Disabled", interactable: false).At(0, 400, 200, 100),
            Button("OffScreen").At(1080, 0, 200, 100),
            SceneObject.Ui("Cover").At(0, 200, 320, 100).With(new Image { RaycastTarget = true }),
        ]);

        // The cover ends at x 320, so it hides the middle of HalfCovered, 300, 250, but not its
        // right part; the driver has to find a free point there, at 340. OffScreen starts just
        // where the screen ends.
        Assert.Equal(["Open at 100, 50", "HalfCovered at 340, 250"], game.Controls.Select(control => control.ToString()));
        // Covered spans x 0 to 200, wholly under the cover, so no free point exists and the error
        // must name what lies on top.
        Assert.Contains("lies under Canvas/Cover", Assert.Throws<StuckException>(() => game.Tap("Covered")).Message);
        game.Tap("HalfCovered");
        Assert.Equal(["HalfCovered"], clicks);
    }

    [Fact]
    public void A_tap_waits_for_its_control_to_arrive_and_a_double_tap_hits_what_is_there_by_then()
    {
        using GameDriver game = Showing(() => [Button("Behind").At(440, 910, 200, 100), Button("Ok").Centred(0, 3000, 200, 100)]);
        Button ok = game.All<Button>()[1];
        // Ok needs a full second to slide in, so the first tap lands only if the driver waits for
        // it.
        ok.RectTransform.TweenAnchored(Vector2.Zero, 1f).SetEase(Ease.Linear);
        // Ok removes itself when clicked. The second tap therefore falls on Behind, which has the
        // same middle, 540, 960, and was hidden until then.
        ok.OnClick.AddListener(ok.Owner.Destroy);

        game.Tap("Ok").Tap("Ok");

        Assert.Equal(["Ok", "Behind"], clicks);
    }

    [Fact]
    public void A_tap_scrolls_down_a_column_and_along_a_row_without_pressing_anything_else()
    {
        using GameDriver game = Showing(() =>
        [
            List("Shop", vertical: true, Enumerable.Range(0, 30).Select(row =>
                List($"Row{row}", vertical: false, Enumerable.Range(0, 12).Select(cell =>
                    SceneObject.Ui($"Cell{cell}").Sized(300, 300).Holding(Button("Buy", $"{row}.{cell}").Filling()))))),
        ]);

        // At 300 a cell, row 25 starts 7500 down a window 1200 high, and cell 10 starts 3000 along
        // a window 900 wide, so both lists must scroll, and the second tap must scroll back up.
        // The buttons fill their cells: a drag that also clicked one would add a stray entry to
        // the clicks.
        game.Tap("Row25/Cell10/Buy").Tap("Row1/Cell0/Buy");

        Assert.Equal(["25.10", "1.0"], clicks);
    }

    [Fact]
    public void Pages_and_overlays_are_followed_through_their_transitions()
    {
        using var game = GameDriver.Start(new GameOptions
        {
            Entry = _ => new SceneObject("Pages").With(new ViewController(new PlexaneSaveData
            {
                viewPages = [Page("Home", ViewPageType.FullPage, 0),
                    Page("Top", ViewPageType.Overlay, 2), Page("Low", ViewPageType.Overlay, 1)],
            })).Spawn(),
        });
        // The entry only spawns the controller, so there is no page until ChangePage is called.
        Assert.Null(game.Page);

        ViewController.Instance.ChangePage("Home");
        game.Tap("HomeOk");
        Assert.Equal(("Home", true), (game.Page, game.IsCalm));

        ViewController.Instance.ShowOverlayViewPage("Top");
        ViewController.Instance.ShowOverlayViewPage("Low");
        // Top was opened first but has sort order 2 against Low's 1, so overlays are listed from
        // the lowest to the highest and not by when they opened.
        Assert.Equal(["Low", "Top"], game.WaitForPage("Top").Overlays);
        // The pages' buttons are built alike and lie in the same place, so only the one on the
        // uppermost page can be pressed.
        Assert.Equal(["TopOk"], game.Controls.Select(control => control.Name));

        ViewController.Instance.LeaveOverlayViewPage("Top");
        // LowOk is covered until Top has faded out, hence the wait before the tap.
        game.WaitUntilGone("Top").Tap("LowOk");
        Assert.Equal(["HomeOk", "LowOk"], clicks);
        // Top has been closed, so the wait runs out after its one second, and the message must
        // list what is still open.
        Assert.Contains("Overlays: Low.", Assert.Throws<StuckException>(() => game.WaitForPage("Top", 1f)).Message);
    }

    [Fact]
    public void Texts_are_those_in_view_and_faulty_ones_are_told_apart()
    {
        using GameDriver game = Showing(() =>
        [
            Text("<b>Fine</b>").At(0, 0, 400, 100),
            Text("Faded").With(new CanvasGroup { Alpha = 0f }),
            Text("Away").At(2000, 0, 400, 100),
            Text("Far too long").At(500, 100, 40, 100),
            Text("Over the edge").At(880, 200, 400, 100),
            Text("Level {[level]}").At(0, 300, 600, 100),
            Text(Localisation.Translate("No/Such")),
        ]);

        // The tags of the first label are stripped, and a label with no alpha or beyond the screen
        // is left out. The missing translation adds no text to the view either.
        Assert.Equal(["Fine", "Far too long", "Over the edge", "Level {[level]}"], game.Texts);
        // One label is squeezed into a width of 40. The other's box runs from 880 to 1280, past
        // the right edge of the screen, and its words go with it.
        Assert.Equal(["Canvas/Text: Far too long", "Canvas/Text: Over the edge"], game.ClippedTexts);
        // A placeholder left unfilled is reported with the path of its label, a missing key by the
        // key alone.
        Assert.Equal(["Canvas/Text: Level {[level]}", "No/Such"], game.UntranslatedTexts);
    }

    [Fact]
    public void A_picture_shows_the_interface_where_the_pointer_finds_it()
    {
        var red = new Color(1, 0, 0);
        using GameDriver game =
            Showing(() => [Button("Red").At(100, 100, 200, 100).With(new Image { Sprite = Sprite.White, Color = red })]);

        // The picture is taken at a quarter of the screen's width, so the pointer's position is
        // divided by 4 to find the same spot in it.
        Vector2 at = game.Locate("Red").Position / 4;
        Screenshot picture = game.Picture(Screen.Width / 4);

        // The second pixel is the same spot mirrored from top to bottom. It must be black, or a
        // picture drawn upside down would go unnoticed.
        Assert.Equal((red, Color.Black), (picture[(int)at.X, (int)at.Y], picture[(int)at.X, picture.Height - (int)at.Y]));
    }

    [Fact]
    public void An_exception_that_the_game_swallowed_fails_the_play()
    {
        using GameDriver game = Showing(() => [Button("Bad")]);
        // The listener's exception doesn't come out of Tap as it is: the driver hands it on inside
        // an AggregateException, which is what the test unwraps.
        game.Find<Button>().OnClick.AddListener(() => throw new FormatException());

        Assert.IsType<FormatException>(Assert.Throws<AggregateException>(() => game.Tap("Bad")).InnerException);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_keeps_what_was_saved_and_the_clock_goes_on_in_its_zone(bool onDisk)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        var options = new GameOptions
        {
            DataDir = onDisk ? folder.FullName : null,
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null),
            PrepareSave = () => PlayerPrefsProvider.SetInt("starts", 10),
            Entry = _ => PlayerPrefsProvider.SetInt("starts", PlayerPrefsProvider.GetInt("starts", 0) + 1),
        };
        using (var game = GameDriver.Start(options))
        {
            game.Restart(away: TimeSpan.FromHours(5)).JumpClock(TimeSpan.FromHours(-1));

            // PrepareSave writes 10 and each of the two starts adds 1. Had the restart prepared
            // the save again, the count would be 11.
            Assert.Equal(12, PlayerPrefsProvider.GetInt("starts", 0));
            // The clock starts at 21:00 on the 4th in this zone of nine hours; five hours away and
            // one hour back make it 01:00 on the 5th.
            Assert.Equal((5, 1), (WallClock.Now.Day, WallClock.Now.Hour));
        }
        // Without a DataDir the count must still survive the restart, but no preference file may
        // appear in the folder.
        Assert.Equal(onDisk, File.Exists(Path.Combine(folder.FullName, FilePreferences.FileName)));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The factory is called inside Entry, so the scene objects are made when the game has started
    /// and not before it.
    /// </summary>
    static GameDriver Showing(Func<SceneObject[]> things) => GameDriver.Start(new GameOptions
    {
        Entry = _ => SceneObject.Ui("Canvas").With(new Canvas()).With(new Raycaster()).Holding(things()).Spawn(),
    });

    SceneObject Button(string name, string? noted = null, bool interactable = true)
    {
        var button = new Button { Interactable = interactable };
        // The note stands in for the name where many buttons share one, as the Buy buttons of the
        // shop do.
        button.OnClick.AddListener(() => clicks.Add(noted ?? name));
        return SceneObject.Ui(name).With(button);
    }

    PlexaneSaveData.ViewPageSaveData Page(string name, ViewPageType type, int order)
    {
        // The button is named after its page, so a test can tell from a control or a click which
        // page it belongs to.
        var element = new Template<ViewElement>(name, () => SceneObject.Ui(name).Holding(Button(name + "Ok"))
            .With(new ViewElement { transition = ViewElement.TransitionType.CanvasGroupAlpha }).With(new CanvasGroup()));
        return new(default,
            new ViewPage { name = name, viewPageType = type, canvasSortOrder = order, viewPageItems = [new(element)] });
    }

    static SceneObject Text(string words) =>
        SceneObject.Ui("Text").With(new Label { Text = words, Style = new TextStyle { Size = 40 } });

    static SceneObject List(string name, bool vertical, IEnumerable<SceneObject> items)
    {
        SceneObject content = SceneObject.Ui("Content");
        // The pivot is the top left corner, so the content grows right and down from the corner of
        // its window as the fitter sizes it.
        content.RectTransform.Pivot = Vector2.UnitY;
        // The fitter works along the scrolling axis only; on the other axis the content keeps its
        // 900 or 300.
        content.At(0, 0, 900, 300).Holding(items)
            .With(vertical ? new ColumnLayout() : new RowLayout())
            .With(new ContentFitter { Vertical = vertical, Horizontal = !vertical });
        return SceneObject.Ui(name).Sized(900, vertical ? 1200 : 300).Holding(content).With(new RectMask())
            .With(new ScrollView { Content = content.RectTransform, Vertical = vertical, Horizontal = !vertical });
    }
}
