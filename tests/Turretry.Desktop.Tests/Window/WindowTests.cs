/*
 * Opens real SDL windows on a virtual X display and checks their input, their resizing and the
 * pixels they show. Each test makes the display first, then the window through Open, then a world
 * or game that draws into it. A frame is the same three steps throughout: read the window's events
 * into the world, step the world, present its draw list. Painting only the changes is checked by
 * reading back the picture that built up over the frames and comparing it with the same world
 * painted whole.
 */
using System.Diagnostics;
using static SDL.SDL3;

namespace Turretry.Desktop.Tests;

public class WindowTests
{
    static readonly Color blue = Color.Hex(0x0000FF), red = Color.Hex(0xFF0000);

    [LinuxFact]
    public void The_real_window_is_clicked_dragged_scrolled_and_resized() => Exercise("opengl");

    [LinuxFact]
    public void The_window_works_and_looks_the_same_without_a_graphics_card() => Exercise("software");

    // SDL serves one display to the whole process, so the tests that open windows are all in this class.
    [LinuxFact]
    public void A_still_frame_in_the_real_window_allocates_nothing_with_a_graphics_card_or_without()
    {
        using var display = new VirtualDisplay();
        foreach (string renderer in (string[])["opengl", "software"])
        {
            using GameWindow window = Open(display, renderer);
            using var game = GameDriver.Start(new GameOptions { Window = window });
            window.Show(Sprite.White);
            // These frames go unmeasured, so that what is allocated only while starting up does
            // not count against the still frames.
            for (int i = 0; i < 300; i++) Frame();

            long bytes = Allocations.Of(() =>
            {
                for (int i = 0; i < 60; i++) Frame();
            });

            // The renderer's name is compared too, so that a window that fell back to another
            // renderer cannot pass in its place.
            Assert.Equal((renderer, 0L), (window.Renderer.Name, bytes));

            void Frame()
            {
                window.ReadEvents(game.World);
                game.World.Step(TestWorld.Frame);
                window.Renderer.Present(game.World.DrawList);
            }
        }
    }

    [LinuxFact]
    public void A_frame_painted_only_where_it_changed_looks_as_it_would_painted_whole()
    {
        using var drift = new DriftingWindow();
        int paintedInPlace = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            drift.Step();
            // PaintsInPlace is asked after each step, because the way of painting can differ from
            // frame to frame.
            if (drift.Window.Renderer.PaintsInPlace) paintedInPlace++;

            // Each way of painting only the changes: into the kept picture, and once that is known to stay, in place.
            if (frame is 3 or 59) drift.AssertLooksWhole();
        }
        // Painting in place is demanded only where the graphics description names llvmpipe; with
        // other drivers the comparison of pictures has to be enough.
        Assert.True(paintedInPlace > 30 || !drift.Window.Renderer.Graphics.Contains("llvmpipe"), "The changes were never painted in place.");
    }

    // Glows pulse under the board's framed tiles, turrets bob on them, and cubes drift behind it all.
    [LinuxFact]
    public void A_lobby_painted_only_where_it_changed_looks_as_it_would_painted_whole()
    {
        using var display = new VirtualDisplay();
        using GameWindow window = Open(display, "opengl");
        using GameDriver game = GameDriver.StartAt(35, new GameOptions { Window = window });
        // Without this a frame might be skipped as unchanged, and the test wants each of the 150
        // to be drawn.
        game.World.DrawsEveryFrame = true;
        window.Show(Sprite.White);
        for (int frame = 1; frame <= 150; frame++)
        {
            window.ReadEvents(game.World);
            game.Step();
            window.Renderer.Present(game.World.DrawList);

            // Far enough apart for the picture kept below the changes to be painted and then painted over.
            if (frame % 30 != 0) continue;
            // Checked at frames 30, 60, 90, 120 and 150, each just before the pictures are
            // compared.
            Assert.True(window.Renderer.PaintsInPlace || !window.Renderer.Graphics.Contains("llvmpipe"), "The changes were not painted in place.");
            AssertPaintedAsWhole(window, game.World);
        }
    }

    // The desktop can shrink the window between two frames, before the window has heard of it. Without a graphics card the
    // driver learns the new size only when it is next drawn with, so a frame that reads the window's picture back before
    // drawing anything must not read it at the old size.
    [LinuxFact]
    public void A_window_shrunk_between_two_frames_goes_on_painting_as_it_would_whole()
    {
        using var drift = new DriftingWindow();
        drift.Display.Do("windowmove %1 0 0");
        (int Width, int Height)[] sizes = [(540, 960), (300, 533), (540, 960), (360, 640), (400, 711), (270, 480)];
        // Each round lets the window settle at one size, then shrinks it by a quarter without
        // telling it. The list goes up as well as down, so that the next round begins from a
        // window that is both resized and out of date.
        foreach ((int width, int height) in sizes)
        {
            drift.Display.Do($"windowsize --sync %1 {width} {height}");
            var waited = Stopwatch.StartNew();
            // The resize arrives as an event some frames later, so frames are run until the
            // letterbox is the one that fits the new size.
            while (drift.Window.Renderer.Letterbox != Letterbox.Fit(width, height))
            {
                Assert.True(waited.Elapsed < VirtualDisplay.Patience, $"The window never heard that it is {width} by {height}.");
                drift.Step();
            }
            drift.Step();
            drift.Step();
            // Whole-number division rounds down: 540 by 960 becomes 405 by 720, and 270 by 480
            // becomes 202 by 360.
            drift.Display.Do($"windowsize --sync %1 {width * 3 / 4} {height * 3 / 4}");
            // Events are left unread, so these two frames are painted while the window still
            // believes in its former size.
            drift.Step(readEvents: false);
            drift.Step(readEvents: false);
        }
        // This step reads events again, so the window can learn of the last shrinking before its
        // picture is compared.
        drift.Step();
        drift.AssertLooksWhole();
    }

    /// <summary>
    /// Compares the picture left by the last Present with a fresh whole painting of the same world.
    /// Pixels are four bytes, of which the first three are compared and the fourth is passed over.
    /// Differences are counted rather than asserted one by one, so a failure tells how much of the
    /// picture is wrong.
    /// </summary>
    static void AssertPaintedAsWhole(GameWindow window, World world)
    {
        PixelTexture painted = window.Renderer.ReadLastFrame(), whole = window.Renderer.ReadScreen(world);
        int differing = 0;
        for (int i = 0; i < painted.Bytes.Length; i += 4)
            if (!painted.Bytes.Slice(i, 3).SequenceEqual(whole.Bytes.Slice(i, 3))) differing++;
        Assert.Equal(0, differing);
    }

    // A window without a graphics card that paints the drift one frame further at each step.
    sealed class DriftingWindow : IDisposable
    {
        /// <summary>
        /// The paint callback reads this field each time it draws, so raising it moves the drift
        /// on. Step raises it only after presenting, so the first Step paints frame 0 again, as
        /// NewWorld has already done.
        /// </summary>
        int frame;

        public DriftingWindow()
        {
            // Display is set by its initialiser, which runs before this body, so the X server is
            // already up when the window opens.
            Window = Open(Display, "opengl");
            Test = Painter.NewWorld(list => PaintDrift(list, frame), Window);
            Window.Show(Sprite.White);
        }

        public VirtualDisplay Display { get; } = new();
        public GameWindow Window { get; }
        public TestWorld Test { get; }

        public void Step(bool readEvents = true)
        {
            if (readEvents) Window.ReadEvents(Test.World);
            Test.Step();
            Window.Renderer.Present(Test.World.DrawList);
            frame++;
        }

        public void AssertLooksWhole() => AssertPaintedAsWhole(Window, Test.World);

        public void Dispose()
        {
            // The window goes before the display, because it needs the X server to close against.
            Test.Dispose();
            Window.Dispose();
            Display.Dispose();
        }
    }

    // A still ground with a tile that glides, a light that swells and a spot that comes and goes.
    static void PaintDrift(DrawList list, int frame)
    {
        // Nearly everything here is see-through or overlaps something, so an area painted twice,
        // or without what lies below it, would come out in the wrong colour.
        list.Background = blue;
        var disc = Sprite.FromSvg(SvgText.Document(10, 10, "<circle cx='5' cy='5' r='5' fill='red'/>"));
        for (int i = 0; i < 24; i++) list.AddSprite(disc, new Rect(i % 4 * 260 + 20, i / 4 * 310 + 20, 200, 200), Color.White.WithAlpha(0.6f));
        // The steps of 7.3 and 1.7 are fractions, so the disc's edges keep falling differently on
        // the pixels.
        list.AddSprite(disc, new Rect(100 + frame * 7.3f, 700 + frame * 1.7f, 120, 120), Color.White);
        // The opacity climbs from 0.2 to 0.65 over ten frames and then drops back, so the light
        // changes while its outline stays put.
        list.AddRect(new Rect(600, 1200, 300, 300), Paint.Additive(red.WithAlpha(0.2f + frame % 10 * 0.05f)));
        // Shown for three frames and gone for three, which covers both something put in and
        // something taken out.
        if (frame % 6 < 3) list.AddRect(new Rect(60, 1600, 90, 90), Color.White);
        // This faint disc spans the canvas and is drawn last, so changes beneath it have to be
        // painted together with a layer above them.
        list.AddSprite(disc, new Rect(0, 0, 1080, 1920), Color.Hex(0x00FF00, 0.15f));
    }

    static GameWindow Open(VirtualDisplay display, string renderer)
    {
        // SDL reads the native environment, which .NET's own Environment.SetEnvironmentVariable
        // does not change on Linux. The variable and both hints have to be set before the window
        // is made.
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, renderer);
        return new GameWindow(new Vector2Int(540, 960));
    }

    /// <summary>
    /// Takes one window through a click, a drag that leaves it, a resize, the wheel and being
    /// hidden. Each xdotool command is followed by RunUntil, because its effect reaches the pointer
    /// only after some frames.
    /// </summary>
    static void Exercise(string renderer)
    {
        using var display = new VirtualDisplay();
        using GameWindow window = Open(display, renderer);
        using TestWorld test = Painter.NewWorld(PaintCard, window);
        window.Show(Sprite.White);
        PointerState pointer = test.World.Pointer;

        // The window is half the canvas and canvas heights count upwards, so 100, 60 in the window
        // is 100 * 2 = 200 across and (960 - 60) * 2 = 1800 up.
        display.Do("windowmove %1 0 0 mousemove --window %1 100 60 click 1");
        RunUntil(() => pointer.WasPressed);
        Assert.Equal(new Vector2(200, 1800), pointer.Position);
        RunUntil(() => pointer.WasReleased);

        display.Do("mousedown 1 mousemove --window %1 300 860");
        RunUntil(() => pointer.IsHeld && pointer.Position == new Vector2(600, 200));
        // Without --window the position is on the screen, and 900 lies to the right of a window
        // 540 wide that stands at the left edge.
        display.Do("mousemove 900 500");
        RunUntil(() => !pointer.IsInside);
        // The button is let go outside the window: the release must still be heard, and the
        // position stays where the pointer was last inside.
        display.Do("mouseup 1");
        RunUntil(() => pointer.WasReleased);
        Assert.Equal(new Vector2(600, 200), pointer.Position);
        AssertCardShows(540);

        // The height decides the scale, 480 / 1920 = 0.25, so the picture is 270 wide with (870 -
        // 270) / 2 = 300 left free at either side.
        display.Do("windowsize %1 870 480");
        RunUntil(() => window.Renderer.Letterbox == new Letterbox(300, 0, 270, 480));
        // Less the margin, 310, 470 is 10 across and 10 up, which at four canvas units to the
        // pixel is 40, 40. Button 4 is the wheel turned up in X.
        display.Do("mousemove --window %1 310 470 click 1 click 4");
        RunUntil(() => pointer.Wheel > 0);
        Assert.Equal(new Vector2(40, 40), pointer.Position);
        AssertCardShows(270);
        CaptureTests.AssertRenderTargetScales();

        display.Do("windowunmap %1");
        RunUntil(() => window.IsMinimised);

        void RunUntil(Func<bool> happened)
        {
            var waited = Stopwatch.StartNew();
            // The condition is tested before each frame, so the frame in which it came true is the
            // last one run and a state such as WasPressed is still there to be read.
            while (!happened())
            {
                Assert.True(waited.Elapsed < VirtualDisplay.Patience, "The window never heard of it.");
                window.ReadEvents(test.World);
                test.Step();
                window.Renderer.Present(test.World.DrawList);
            }
        }

        void AssertCardShows(int width)
        {
            PixelTexture screen = window.Renderer.ReadScreen(test.World);
            // Turns a canvas position into a pixel of the picture. Both axes use the width, since
            // the picture is scaled evenly.
            Color At(int x, int y) => screen[x * width / Screen.Width, y * width / Screen.Width];
            Assert.Equal(width, screen.Width);
            // The disc's middle is red, the corner of its square is outside the circle, and the
            // mirrored place near the top is blue, which would fail if the picture were upside
            // down.
            Assert.Equal([red, blue, blue], [At(50, 50), At(4, 4), At(50, 1870)]);
            // Red added to the blue ground gives magenta inside the clip, while 700 is past its
            // right edge at 600.
            Assert.Equal([Color.Hex(0xFF00FF), blue], [At(500, 1500), At(700, 1500)]);
        }
    }

    static void PaintCard(DrawList list)
    {
        list.Background = blue;
        var disc = Sprite.FromSvg(SvgText.Document(10, 10, "<circle cx='5' cy='5' r='5' fill='red'/>"));
        list.AddSprite(disc, new Rect(0, 0, 100, 100), Color.White);
        list.PushClip(new Rect(400, 1400, 200, 200));
        // The rectangle covers the whole screen, so only the clip keeps it to the square from 400,
        // 1400 to 600, 1600.
        list.AddRect(Screen.Bounds, Paint.Additive(red));
        list.PopClip();
    }
}
