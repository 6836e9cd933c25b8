/*
 * Builds a page asset in memory, a test world and a ViewController for the tests here. Every
 * element carries a Probe that writes to a diary kept per world, and Handlers counts the presses
 * of bound buttons. A test usually calls At to open a page with an empty diary, acts, moves time
 * with Settle or Game.Step, and then checks Read, Presses or the controller.
 */
namespace Libraries.Tests;

/// <summary>A small page asset, read from files as the game's is, and a diary of what its elements were told.</summary>
sealed class PageRig : IDisposable
{
    /// <summary>
    /// Only Bar is unique: one instance serves both Lobby and Wheel, and TheBar finds it by
    /// injection.
    /// </summary>
    public static readonly Template<ViewElement> Sheet = Make("Sheet"), Card = Make("Card"), Tabs = Make("Tabs"),
        Bar = Make("Bar", true);

    /// <summary>
    /// Home and Store share Lobby so that a change between them keeps Bar and Tabs; Battle's own
    /// state makes them leave.
    /// </summary>
    const string Index = """
        { "states": ["Lobby", "Fight", "Side"], "breakPoints": ["Wide"],
          "fullPages": [{ "name": "Home", "state": "Lobby" }, { "name": "Store", "state": "Lobby" },
                        { "name": "Battle", "state": "Fight", "timing": "Custom", "wait": 2.5 }],
          "overlays": ["Wheel", "Ask", "Left", "Right"], "overlayStates": { "Left": "Side", "Right": "Side" } }
        """;

    const string Items = """
        { "states": { "Lobby": [{ "template": "Tabs", "order": 3 },
                                { "template": "Bar", "at": [100, 0, 200, 100], "order": 1, "on": { "Go": "Handlers.Count" },
                                  "breakPoints": { "Wide": { "at": [0, 0, 1080, 100] } } }] },
          "pages": { "Home": [{ "template": "Sheet", "on": { "Go": "Handlers.Count" } }], "Store": [{ "template": "Card" }],
                     "Wheel": [{ "template": "Bar", "at": [500, 0, 200, 100], "set": { "Go#Button.Interactable": false } }],
                     "Ask": [{ "template": "Card" }], "Left": [{ "template": "Sheet" }], "Right": [{ "template": "Card" }] } }
        """;

    /// <summary>
    /// The templates are static and know no rig, so their probes find the diary through the world.
    /// </summary>
    static readonly WorldLocal<List<string>> diary = new(() => []);

    public PageRig(string items = Items)
    {
        MemoryContent content = new MemoryContent().Add("pages/index.json", Index).Add("pages/items.json", items);
        Game = new TestWorld(clock => new Platform { Clock = clock, Content = content });
        Pages = Game.Spawn(new ViewController(PageAssetLoader.Load("pages", typeof(PageRig), typeof(Handlers))));
        // Gives the spawned controller a frame before the first page call.
        Game.Step();
    }

    public TestWorld Game { get; }
    public ViewController Pages { get; }
    public List<string> Diary => diary.Value;
    public int Presses => Game.World.Scenes.Find<Handlers>()!.Presses;
    public ViewElement TheBar => Pages.GetInjectionInstance<Probe>()!.Get<ViewElement>()!;

    public static PageRig At(string page)
    {
        var rig = new PageRig();
        rig.Pages.ChangePage(page);
        rig.Settle().Diary.Clear();
        return rig;
    }

    public PageRig Settle()
    {
        // Outlasts the plain shows and leaves of this asset, but not Battle's wait of 2.5 s.
        Game.Run(1f);
        return this;
    }

    public Action Note(string line) => () => Diary.Add(line);

    /// <summary>What was written in the diary since it was last read.</summary>
    public string Read()
    {
        string lines = string.Join(" ", Diary);
        Diary.Clear();
        return lines;
    }

    /// <summary>
    /// The default point is the middle of the 1080 by 1920 canvas, where the buttons of a Sheet or
    /// Card without a place of its own lie.
    /// </summary>
    public void Tap(float x = 540, float y = 960)
    {
        Game.World.Pointer.MoveTo(new Vector2(x, y));
        Game.World.Pointer.Press();
        Game.World.Pointer.Release();
        Game.Step(2);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// The button of Tabs is put 900 from the centre so that Tabs does not take the default tap.
    /// </summary>
    static Template<ViewElement> Make(string name, bool unique = false) => new(name, () => SceneObject.Ui(name)
        .With(new CanvasGroup())
        .With(new ViewElement { transition = ViewElement.TransitionType.CanvasGroupAlpha, IsUnique = unique })
        .With(new Probe())
        .Holding(SceneObject.Ui("Go").Centred(0, name == "Tabs" ? 900 : 0, 100, 100).With(new Button())));

    public sealed class Probe : ViewElementLifeCycle, IViewElementInjectable
    {
        /// <summary>
        /// Plus and minus tell that the element joined or left a page; the show and gone lines
        /// below come separately, gone often many frames after the minus.
        /// </summary>
        public override void OnChangePage(bool show) => diary.Value.Add($"{Name}{(show ? "+" : "-")}");

        public override void OnStartShow() => diary.Value.Add($"{Name}.show");

        public override void OnStartLeave() => diary.Value.Add($"{Name}.gone");
    }

    public sealed class Handlers : Component
    {
        public int Presses { get; private set; }

        /// <summary>
        /// Lets the asset bind a button to this method by the text Handlers.Count.
        /// </summary>
        [PlexaneEvent]
        public void Count(Component control) => Presses++;
    }
}
