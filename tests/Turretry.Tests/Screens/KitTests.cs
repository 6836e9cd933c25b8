/*
 * Tests the interface building blocks on their own: buttons, stars, lists, floating labels and the
 * linker that looks parts up by key. Tests that need drawing or a pointer go through a GameDriver,
 * either with Showing, which puts one piece on a bare canvas, or with a gallery sheet as the
 * entry. The others use a TestWorld and advance its time themselves.
 */
namespace Turretry.Tests;

public sealed class KitTests
{
    [Fact]
    public void A_button_lights_up_dips_and_greys()
    {
        // Assigned only when the lambda below runs during the game's start, so nothing may use it
        // before then.
        KitButton button = null!;
        int clicks = 0;
        using GameDriver game = Showing(() => Kit.Button("OK", Palette.Blue, out button).At(100, 100, 400, 120));
        button.OnClick.AddListener(() => clicks++);
        // Waits for the colour change to settle, then reads one pixel inside the button's area,
        // which spans 100 to 500 across and 100 to 220 down, away from its centre at 300, 160.
        Color Face() => game.Wait(0.3f).Picture(1080)[180, 170];

        Color resting = Face();
        game.Move(300, 160);
        Assert.True(Face().G > resting.G + 0.03f);

        game.Press(300, 160);
        Assert.True(Face().G < resting.G);
        Assert.Equal(0.95f, button.Body.Transform.LocalScale.X);

        // Disabled while still held down, so the release that follows must not count as a click.
        // The second press must neither click nor shrink the button.
        button.Interactable = false;
        game.Release().Wait(0.3f).Press(300, 160);
        Assert.True(Face().ToHsv().Saturation < 0.35f);
        Assert.Equal(1f, button.Body.Transform.LocalScale.X);
        game.Release();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Every_piece_draws_without_a_clipped_text_or_a_missing_picture_and_rests_without_allocating()
    {
        foreach (Template sheet in KitGallery.Sheets)
        {
            using var game = GameDriver.Start(new GameOptions { Entry = _ => sheet.Spawn() });
            game.Wait(6f).Picture();
            Assert.Empty(game.ClippedTexts);
            Assert.Empty(game.UntranslatedTexts);
            Assert.DoesNotContain(game.Log.Entries, entry => entry.Level != LogLevel.Info);

            // The first 900 frames let caches and pools fill up. Only the 120 after them are
            // measured, and they must allocate nothing.
            game.World.DrawsEveryFrame = true;
            Frames(game.World, 900);
            // The sheet's name is on both sides only so that a failure tells which sheet
            // allocated.
            Assert.Equal((sheet.Name, 0L), (sheet.Name, Allocations.Of(() => Frames(game.World, 120))));
        }

        static void Frames(World world, int count)
        {
            for (int i = 0; i < count; i++) world.Step(TestWorld.Frame);
        }
    }

    /// <summary>
    /// Neighbours stand 0.2 apart around zero, so the first of n stars is at -0.1 * (n - 1): -0.2
    /// for three and -0.1 for two.
    /// </summary>
    [Theory]
    [InlineData(0, new float[0])]
    [InlineData(3, new[] { -0.2f, 0f, 0.2f })]
    [InlineData(2, new[] { -0.1f, 0.1f })]
    public void Stars_are_centred(int level, float[] places)
    {
        using var world = new TestWorld();
        var view = new StarSymbolView { stars = [.. Enumerable.Range(0, 5).Select(_ => new SceneObject("Star"))] };
        // Lights all five first, so the call under test also has to hide the stars it doesn't
        // need.
        view.SetStar(5);

        view.SetStar(level);

        Assert.Equal(places, view.stars.Where(star => star.ActiveSelf)
            .Select(star => MathF.Round(star.Transform.LocalPosition.X, 3)));
    }

    [Fact]
    public void Snapping_brings_a_row_to_the_top_of_a_list_wherever_that_stands()
    {
        ScrollView list = null!;
        using GameDriver game = Showing(() =>
            Kit.ScrollList(out list, Kit.Gap, Enumerable.Range(0, 30).Select(_ => Kit.ListRow())).At(0, 300, 1080, 800));
        var row = (RectTransform)list.Content.GetChild(10);

        list.JumpTo(list.GetSnapToPositionToBringChildIntoView_LockX(row));

        // 540 is the middle of the 1080 wide list and 300 its top edge. As the list doesn't start
        // at zero, mixing up list and screen positions would show here.
        Assert.Equal(new Vector2(540, 300), game.Step().PlaceOf(row));
    }

    [Fact]
    public void A_floating_label_plays_from_its_start_each_time_and_returns_to_its_pool()
    {
        using var world = new TestWorld();
        // Each round ends with the label parked, so later rounds can get a used one. Faded colour
        // or height left from the last use would fail the checks at 0.2 seconds.
        for (int use = 0; use < 5; use++)
        {
            FloatingLabel label = ObjectPoolManager.GetObject(FloatingLabel.Rising, Vector3.Zero, Quaternion.Identity, null);
            world.Run(0.2f);
            Assert.Equal(1f, label.labelText.Color.A);
            Assert.InRange(label.labelText.Transform.Position.Y, 0.3f, 0.9f);

            world.Run(0.9f);
            Assert.True(label.IsParked);
        }
    }

    [Fact]
    public void A_linker_finds_its_parts_and_reports_a_missing_key_once()
    {
        using var world = new TestWorld();
        SceneObject part = new SceneObject("Part").With(new RotateOvertime(), out RotateOvertime spin);
        ReferenceLinker linker = world.Spawn(new ReferenceLinker { useCache = true });
        ReferenceLinker.ArrayDictionary.Set(ref linker.data, "part", new SceneObject("Replaced"));
        // Setting a key again replaces its object, so the lookup below must find the spinning part
        // and not the first one.
        ReferenceLinker.ArrayDictionary.Set(ref linker.data, "part", part);

        Assert.Same(spin, linker.Get<RotateOvertime>("part"));
        Assert.Null(linker["other"]);
        Assert.Null(linker.Get<RotateOvertime>("other"));
        // Two lookups of the missing key, by indexer and by type, may leave only one log entry
        // between them.
        Assert.Contains("other", Assert.Single(world.Log.Entries).Message);
    }

    static GameDriver Showing(Func<SceneObject> piece) => GameDriver.Start(new GameOptions
    {
        Entry = _ => SceneObject.Ui("Canvas").With(new Canvas()).With(new Raycaster()).Holding(piece()).Spawn(),
    }).Step();
}
