/*
 * Builds four sheets that lay the kit's pieces out at fixed places, with made-up texts and
 * amounts. Sheets holds a template for each, and the template's delegate puts a whole sheet
 * together anew at every call. The iterator methods hand out pieces one at a time and often set a
 * label or a state after the yield, so a sheet is right only when its sequence is read to the end.
 * Chest, Offer and Words make the parts that are used repeatedly.
 */
namespace Turretry.Playtest;

/// <summary>Sheets of the kit's pieces, for looking at after a change. No page of the game shows them.</summary>
public static class KitGallery
{
    static readonly Color Ground = Color.Hex(0x3138B4);

    public static IReadOnlyList<Template> Sheets { get; } =
    [
        Sheet("KitPieces", () =>
            Kit.Group("Sheet", [Kit.Box(Ground).Filling(), .. Buttons(), .. Tiles(), .. Surfaces(), .. Gauges()])),
        Sheet("KitPage", () => Kit.Group("Sheet", Page())),
        Sheet("KitDialog", () => Kit.Group("Sheet", Kit.Backdrop(Palette.Scene), Dialog())),
        Sheet("KitPrize", () => Kit.Group("Sheet", Prize())),
    ];

    /// <summary>
    /// Only wraps the recipe in a delegate: build runs when the template calls it, and each call
    /// gives a new root with its own Canvas and Raycaster. Template and root share the name.
    /// </summary>
    static Template Sheet(string name, Func<SceneObject> build) =>
        new(name, () => SceneObject.Ui(name).With(new Canvas()).With(new Raycaster()).Holding(build()));

    /// <summary>
    /// For literal words that stay as they are: the label is discarded, so the text cannot be
    /// changed afterwards.
    /// </summary>
    static SceneObject Words(string text, TextStyle style) => Kit.Label(style, out _, text);

    /// <summary>
    /// Ten colours fill two rows of five, and a third row at y 256 holds the other kinds of button.
    /// </summary>
    static IEnumerable<SceneObject> Buttons()
    {
        foreach (UI_PopupButtonType colour in Enum.GetValues<UI_PopupButtonType>())
        {
            // The enum's number picks the cell: 7 gives column 2 and row 1, thus x 24 + 2 * 208 =
            // 440 and y 24 + 116 = 140. A number of 10 or more would land on y 256, over the row
            // below.
            yield return Kit.Button("", Palette.Of(colour), out KitButton button)
                .At(24 + (int)colour % 5 * 208, 24 + (int)colour / 5 * 116, 200, 100);
            // Runs when the next piece is asked for. The button has been handed over by then, but
            // it is the same object, so the name still shows.
            button.Label.Text = colour.ToString();
        }
        yield return Kit.Button("Claimed", Palette.Sky, out KitButton disabled).At(24, 256, 200, 100);
        // The state is set on the finished button, to show how the kit draws one that cannot be
        // pressed.
        disabled.Interactable = false;
        yield return Kit.PriceButton("Buy", Palette.Green, Icons.Gem, out KitButton price).At(232, 256, 240, 100);
        price.Label.Text = "150";
        yield return Kit.AdButton("Free", Palette.Yellow, out _).At(480, 256, 270, 100).Holding(Kit.RedDot());
        // CentreAt takes the middle of a piece and At its corner: 306 is 256 + 100 / 2, which
        // lines the round buttons up with the row.
        yield return Kit.IconButton("Settings", Palette.Dark, Icons.Settings, out _).CentreAt(820, 306);
        yield return Kit.CloseButton(out _).CentreAt(930, 306);
        yield return Kit.InfoButton(out _).CentreAt(1024, 306);
    }

    static IEnumerable<SceneObject> Tiles()
    {
        // Seven tiles, 136 wide and 148 apart, run from x 26 to 1050. Another unit would start at
        // 1062 and leave the 1080 wide page.
        string[] units = ["001", "005", "011", "017", "012", "019", "003"];
        for (int i = 0; i < units.Length; i++)
        {
            yield return Kit.UnitTile(out UnitTileView tile).At(26 + i * 148, 394, 136, 136);
            // The tiers run 1, 2, 3, 4, 5, 5, 1 and the numbers 1, 2, 3, 4, 5, 8, 2. Math.Min
            // holds the sixth tile at tier 5, and the seventh goes back to tier 1.
            tile.Show(Icons.Unit(units[i]), (MergeableTier)(i == 6 ? 1 : Math.Min(i + 1, 5)), i == 6 ? 2 : i == 5 ? 8 : i + 1);
            // Set for each tile, on or off, so only the last one shows the mark whatever state a
            // tile is built in.
            tile.MergeReady.SetActive(i == 6);
        }
        (Currency.Type Type, int Amount)[] rewards = [(Currency.Type.Coin, 2340), (Currency.Type.Gem, 80),
            (Currency.Type.SpinToken, 2)];
        for (int i = 0; i < rewards.Length; i++)
        {
            yield return Kit.RewardCell(out RewardCellView cell).At(26 + i * 166, 562, 150, 150);
            cell.Show(rewards[i].Type, rewards[i].Amount);
            // One cell for each state: the coins stay plain, the gems are locked and the spin
            // tokens are claimed.
            cell.Locked.SetActive(i == 1);
            cell.Claimed.SetActive(i == 2);
        }
        yield return Kit.RoundButton("System/Quest_Title", Palette.Green, Icons.Quest, out _).CentreAt(610, 630)
            .Holding(Kit.RedDot(out Label count));
        count.Text = "3";
        yield return Kit.Tag("Store/BestValue", Palette.Red).CentreAt(770, 596);
        yield return Kit.Tag("Bonus/Effect", Palette.Green).CentreAt(770, 672);
        yield return Kit.ValueBurst("Store/Value", Palette.Purple, out LocalisedText figure).CentreAt(966, 646);
        figure.Label.Text = "x5";
    }

    /// <summary>
    /// Places inside a panel or card count from its own corner: the well starts at 32 and is 316
    /// wide, which leaves 32 free on the right of the 380 wide panel.
    /// </summary>
    static IEnumerable<SceneObject> Surfaces() =>
    [
        Kit.Panel(Words("Panel", Styles.Heading).At(0, 24, 380, 60),
            Kit.Well(Words("Inset well", Styles.Body.Soft()).Filling()).At(32, 96, 316, 120)).At(24, 760, 380, 260),
        Kit.Card(Palette.Purple, Kit.Picture(Icons.GemSack, 170).CentreAt(115, 106),
            Words("Card", Styles.Number).At(0, 186, 230, 50)).At(424, 760, 230, 260),
        Kit.Bubble("Tutorial/Buy").CentreAt(866, 820),
        Kit.TappingHand().CentreAt(866, 920),
        Kit.TitleRibbon("Battle/BattleWin", Palette.Red, 450, 124).CentreAt(340, 1124),
        Kit.SectionRibbon("Store/Tab_Coin", Palette.Blue).Sized(260, 76).CentreAt(866, 1130),
    ];

    static IEnumerable<SceneObject> Gauges()
    {
        // The bar's filling and its text are separate, so both are set below and have to agree:
        // 0.6 goes with 60/100.
        yield return Kit.Bar(Palette.Yellow, out Slider bar, out Label share).At(24, 1250, 360, 52);
        (bar.Value, share.Text) = (0.6f, "60/100");
        yield return Kit.Counter(Icons.Coin, out Label coins, out _).At(420, 1244, 300, 66);
        coins.Text = "48.6K";
        // One switch is turned on, and the next keeps the state that it is built with.
        yield return Kit.Toggle(out UI_ToggleButton on).CentreAt(820, 1276);
        on.SetToggle(true);
        yield return Kit.Toggle(out _).CentreAt(980, 1276);
        // The row's pieces are placed from its own corner, and the finished row is then placed by
        // its middle.
        yield return Kit.ListRow(
            Kit.RewardCell(Currency.Type.DailyQuestPoint, 20).At(24, 16, 112, 112),
            Words("Merge 20 turrets", Styles.Body.Left()).At(156, 20, 500, 48),
            Kit.Bar(Palette.Green, out Slider quest).At(156, 76, 560, 44),
            Kit.Button("Goto", Palette.Sky, out _).At(780, 24, 200, 96)).CentreAt(540, 1420);
        quest.Value = 0.7f;
        yield return Words("Hero 112", Styles.Hero.Gold()).At(20, 1530, 450, 130);
        yield return Words("Title 76", Styles.Title).At(480, 1550, 280, 100);
        yield return Words("Body 38", Styles.Body).At(800, 1540, 240, 50);
        yield return Words("Small 30", Styles.Small).At(800, 1600, 240, 40);
        // The tabs' handles are filled while the bar is being built, so their states can be set
        // once it is handed over.
        yield return Kit.TabBar(
            Kit.Tab("Nav_Store", Icons.NavShop, out TabView shop), Kit.Tab("Nav_GameEvent", Icons.NavEvent, out TabView events),
            Kit.Tab("Nav_Home", Icons.NavHome, out TabView home), Kit.Tab("Nav_Talent", Icons.NavTalent, out _),
            Kit.Tab("System/PVP_Title", Icons.NavDuel, out _));
        (events.Locked, home.Selected) = (true, true);
        // Comes after the last yield: a reader that stops at the tab bar would leave the shop
        // without its dot.
        shop.Dot.SetActive(true);
    }

    static IEnumerable<SceneObject> Page()
    {
        yield return Kit.Backdrop(Palette.Scene);
        // The list ends at y 1040, above the buttons. Two chests of 494 take 988 of its 1080 width
        // and three offers of 322 take 966; the gaps have to fit into the rest.
        yield return Kit.ScrollList(out _, Kit.Gap,
            Kit.SectionRibbon("Store/Tab_Chest", Palette.Blue),
            Kit.Row(Kit.Gap, Chest(Palette.Green, Icons.ChestSpecial, "Chest/Special_Chest"),
                Chest(Palette.Pink, Icons.ChestRare, "Chest/Rare_Chest")),
            Kit.SectionRibbon("Store/Tab_Gem", Palette.Pink),
            Kit.Row(Kit.Gap, Offer(Icons.Gem, 20), Offer(Icons.GemPile, 110), Offer(Icons.GemSack, 500))).At(0, 40, 1080, 1000);
        yield return Kit.CostButton("System/Spin_BtnText", Palette.Green, Icons.SpinToken, out _, out Label cost)
            .CentreAt(300, 1200);
        cost.Text = "1";
        yield return Kit.Button("System/Move2Bag", Palette.Blue, out _, Icons.Bag).CentreAt(780, 1200);
        yield return Kit.HeroButton("Battle/StartBattle", Palette.Yellow, out _).At(250, 1474, 580, 186);
        yield return Kit.IconButton("Bag", Palette.Blue, Icons.Bag, out _, "Bag").At(866, 1490, 160, 162);
        yield return Kit.Shelf();
        yield return Kit.BackButton(out _);
    }

    /// <summary>
    /// The picture keeps to the left of the 494 wide card, and the texts and the button start at x
    /// 236 or beyond. A wider picture would run into them.
    /// </summary>
    static SceneObject Chest(Hue hue, Sprite picture, string term)
    {
        SceneObject card = Kit.Card(hue, new Vector2(0.25f, 0.5f),
            Kit.Picture(picture, 220).CentreAt(128, 140),
            Kit.Text(term, Styles.Number).At(236, 24, 240, 56),
            Kit.TimerChip(out Label time).At(246, 94, 224, 54),
            Kit.AdButton("Free", Palette.Yellow, out _).At(246, 160, 224, 96),
            Kit.InfoButton(out _).OnLeftCorner()).Sized(494, 292);
        // A fixed time, as there is no chest behind the card to take one from.
        time.Text = "17:42:05";
        return card;
    }

    /// <summary>
    /// The card gets no size here. Its pieces are laid out for a width of 322, with the picture's
    /// middle at 161.
    /// </summary>
    static SceneObject Offer(Sprite picture, int amount)
    {
        SceneObject card = Kit.Card(Palette.Purple,
            Words($"{amount}", Styles.Heading).At(0, 16, 322, 56),
            Kit.Picture(picture, 130).CentreAt(161, 132),
            Kit.PriceButton("Buy", Palette.Green, Icons.Coin, out KitButton buy).At(22, 192, 278, 80));
        // The price follows from the amount at 250 coins a gem: 20 gems cost 5000, and 500 cost
        // 125000 before formatting.
        buy.Label.Text = NumberStringHelper.GetFormattedNumber(amount * 250);
        return card;
    }

    static SceneObject Dialog()
    {
        SceneObject dialog = Kit.Dialog("Setting/Setting_TItle", out _,
            Kit.ToggleRow(Icons.Sound, "Setting/Sound", out UI_ToggleButton sound),
            Kit.ToggleRow(Icons.Music, "Setting/Music", out _),
            Kit.Message("Tutorial/Tut_Merge_Des"));
        // Only the sound is switched on here; the music row stays as built.
        sound.SetToggle(true);
        return dialog;
    }

    /// <summary>
    /// Everything is centred on x 540: the panel begins at 86 and ends at 994, 86 short of the
    /// right edge. The seven-digit coin amount shows how a long number fits a cell of 168.
    /// </summary>
    static IEnumerable<SceneObject> Prize() =>
    [
        Kit.RaysBackdrop(Palette.Night, 560),
        Kit.Glow(Palette.Sunlight.WithAlpha(0.6f), 900).CentreAt(540, 480),
        Kit.Picture(Icons.Trophy, 400).CentreAt(540, 410),
        Kit.TitleRibbon("Battle/BattleWin", Palette.Red, 740, 176).CentreAt(540, 660),
        Kit.Panel(
            Kit.Well(Kit.Row(Kit.Gap,
                Kit.RewardCell(Currency.Type.Coin, 1234567).Sized(168, 168),
                Kit.RewardCell(Currency.Type.Player_EXP, 120).Sized(168, 168),
                Kit.RewardCell(Currency.Type.Gem, 10).Sized(168, 168))).Filling(32, 50, 32, 46),
            Kit.Tag("System/Reward", Palette.Blue, 44).OnTopEdge()).At(86, 1050, 908, 340),
        Kit.HeroButton("Claim", Palette.Green, out _, Icons.Ad).Sized(610, 168).CentreAt(540, 1550),
        Kit.Confetti(out _, onShow: true),
    ];
}
