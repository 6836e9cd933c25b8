/*
 * Builds the page of the prize wheel: the wheel with its slots and bulbs, two spin buttons, a skip
 * button and a tray for what is won. Build gathers the pieces that change later and hands them to
 * the UI_SpinPage component. The spin buttons and the tray overlap on the page, so they go into
 * two lists, shownAtRest and shownInRun, that are meant to take turns.
 */
namespace Turretry;

public sealed partial class UI_SpinPage
{
    /// <summary>
    /// Shared by the wheel and the rays of the backdrop, so that the rays spread from the hub.
    /// </summary>
    const float HubY = 910f;
    /// <summary>
    /// From the hub to the middle of a slot.
    /// </summary>
    const float SlotDistance = 276f;
    /// <summary>
    /// Has to be even, since Bulbs splits it into two sets. With 24, neighbours stand 15 degrees
    /// apart.
    /// </summary>
    const int BulbCount = 24;

    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.SpinPage, Build);

    static SceneObject Build()
    {
        // Slot fills this array as the face is built. The spread runs the Select at once, so the
        // entries are there when the array is handed to the page.
        var slots = new UI_InGameRewardItem[WheelSetting.SlotCount];
        // The slots are children of the face, and the face is the spinRoot, so the prizes turn
        // with it. Rim, bulbs, hub and pointer are its siblings and stay still.
        SceneObject face = Art(WheelArt.Face()).Named("Wheel")
            .Holding([.. Enumerable.Range(0, slots.Length).Select(i => Slot(i, out slots[i]))])
            .With(new CanvasGroup(), out CanvasGroup slotGroup);
        // An object without size at the top of the rim, with the art hung from it. The arrowTween
        // turns this object, so the pointer swings about that point and not about the middle of
        // its art.
        SceneObject arrow = SceneObject.Ui("Pointer").Centred(0, -WheelArt.RimRadius, 0, 0)
            .Holding(Art(WheelArt.Pointer()).Pinned(new Vector2(0.5f), 0, 28));
        // The order gives the depth: the stand lies at the back, the rim covers the edge of the
        // face, and the pointer lies on top.
        SceneObject wheel = SceneObject.Ui("Stage").CentreAt(540, HubY).Holding(
            Art(WheelArt.Stand()).Pinned(new Vector2(0.5f), 0, 525),
            face,
            Art(WheelArt.Rim()),
            Bulbs(first: 0), Bulbs(first: 1),
            Art(WheelArt.Hub()).Holding(Kit.Picture(Icons.Star, 104).Pulsing(1.08f)),
            arrow);

        // The number of spins sets the label of the button, and each button has its own kind of
        // notification dot.
        SceneObject one = SpinButton(1, Palette.Green, UI_Notify.NotifyType.Menu_Spin, out KitButton spin1, out Label cost1);
        SceneObject five = SpinButton(5, Palette.Yellow, UI_Notify.NotifyType.Menu_Spin_5, out KitButton spin5, out Label cost5);
        SceneObject back = Kit.BackButton(out KitButton backButton);
        SceneObject skip = Kit.Button("Skip", Palette.Sky, out KitButton skipButton).At(844, 1756, 200, 130);
        SceneObject tray = Tray(out Transform won).CentreAt(540, 1630);

        return Kit.Group("SpinPage",
                Kit.RaysBackdrop(Palette.Night, HubY),
                Kit.Counter(Icons.SpinToken, out Label tokens).Named("Tickets").At(48, 45, 256, 66),
                Kit.InfoButton(out KitButton info).At(964, 38, 78, 82),
                Kit.TitleRibbon("System/Spin_Title", Palette.Pink, 620, 160).CentreAt(540, 250).SpringsUp(0.08f),
                wheel,
                one.CentreAt(305, 1630), five.CentreAt(775, 1630), tray, back, skip,
                Kit.Chip(Icons.Hourglass, "System/Spin_NextTurret", Styles.Caption, out LocalisedText nextUnit)
                    .At(260, 1788, 560, 62),
                Kit.Burst(out ParticleSystem burst))
            .With(new UI_SpinPage
            {
                spinBtn_1 = spin1, spinBtn_5 = spin5, backButton = backButton, infoButton = info, skipButton = skipButton,
                spin_1_btn_costText = cost1, spin_5_btn_costText = cost5, tokenAmountText = tokens,
                refreshInParamManager = nextUnit, inGameRewardItems = slots, slotGroup = slotGroup, spinRoot = face.Transform,
                rewardListRoot = won, rewardPar = burst,
                arrowTween = arrow.Add(new TweenAnimation(() =>
                    arrow.Transform.TweenRotationZ(0f, 0.3f).From(-24f).SetEase(Ease.OutBack))),
                shownAtRest = [one.Add(new Retractable()), five.Add(new Retractable()), back.Add(new Retractable())],
                shownInRun = [skip.Add(new Retractable()), tray.Add(new Retractable())],
            })
            .Pops(wheel);
    }

    static SceneObject Art(Sprite sprite)
    {
        // The sprite has a margin of KitArt.Bleed on each side. Taking it off twice gives the size
        // of the shape itself, so places and sizes on the page don't have to allow for it: 200
        // wide with a bleed of 10 would count as 180.
        Vector2 size = sprite.Size - new Vector2(2f * KitArt.Bleed);
        return SceneObject.Ui("Art").Sized(size.X, size.Y).With(new Piece(sprite));
    }

    // The wedge is the prize's frame.
    static SceneObject Slot(int index, out UI_InGameRewardItem item)
    {
        // Slot i stands i times SlotAngle around the wheel, so the index alone tells how far the
        // face has to turn to bring a prize to the pointer.
        Vector2 at = WheelArt.Towards(index * WheelSetting.SlotAngle) * SlotDistance;
        SceneObject slot = UI_InGameRewardItem.Build(out item).Named($"Slot{index}").Centred(at.X, at.Y, 188, 188);
        // The item carries a view for a plain reward and one for a turret, and both lose their
        // frame.
        item.ui_rewardItem.view.Frame.Owner.SetActive(false);
        item.ui_rewardItem_turret.view.Frame.Owner.SetActive(false);
        return slot;
    }

    /// <summary>Every other bulb of the rim. The two sets light up in turn.</summary>
    static SceneObject Bulbs(int first)
    {
        const float Beat = 0.55f, Change = 0.14f;
        // With 24 bulbs, first 0 gives 0, 30, 60 degrees and so on, and first 1 gives 15, 45, 75,
        // so the two sets fill each other's gaps.
        Vector2[] places = [.. Enumerable.Range(0, BulbCount / 2)
            .Select(i => WheelArt.Towards((2 * i + first) * 360f / BulbCount) * WheelArt.BulbRadius)];
        // Lit bulbs lie over unlit ones in the same places. Fading this group is enough to switch
        // the whole set.
        SceneObject lit = Kit.Group("Lit", places.Select(at => Art(WheelArt.Bulb(isLit: true)).Centred(at.X, at.Y, 76, 76)));
        // Set 0 fades in at the start and out after one Beat, and set 1 does the reverse, so one
        // set is lit while the other is dark. The clip lasts two beats, 1.1 seconds, in both sets,
        // which keeps them in step as they loop.
        return Kit.Group("Bulbs", places.Select(at => Art(WheelArt.Bulb(isLit: false)).Centred(at.X, at.Y, 76, 76)))
            .Holding(lit)
            .Playing(new AnimationClip("Blink", loops: true)
                .Fade(lit, first, 1 - first, Change).Fade(lit, null, first, Change, delay: Beat).Lasting(2 * Beat));
    }

    static SceneObject SpinButton(int spins, Hue hue, UI_Notify.NotifyType dot, out KitButton button, out Label cost)
    {
        SceneObject root = Kit.CostButton("System/Spin_Times", hue, null, out button, out cost).Named($"Spin{spins}");
        // Both buttons use the same term, and the number is filled into it here.
        button.Text.SetParameter("amount", spins);
        return root.Holding(UI_NotifyToggle.Dot(dot));
    }

    /// <summary>Five hollows that fill as a run of spins goes on.</summary>
    static SceneObject Tray(out Transform won)
    {
        // Five cells and the four gaps between them. Both lines take this width, so it has to
        // change along with the number of hollows.
        const float Spacing = 18f, Width = 5 * RewardCell.Side + 4 * Spacing;
        // Lies over the hollows with the same layout, so each prize added covers the next hollow.
        // Its CanvasGroup lets the pointer through.
        SceneObject cells = Line("Won");
        won = cells.Transform;
        return Kit.Panel(
                Line("Hollows").Holding(Enumerable.Range(0, 5).Select(_ => Kit.Well().Sized(RewardCell.Side, RewardCell.Side))),
                cells.With(new CanvasGroup { BlocksRaycasts = false }))
            .Sized(Width + 56, 226);

        // Aligned to the left, so that a line with few prizes starts at the first hollow and isn't
        // centred.
        static SceneObject Line(string name) => SceneObject.Ui(name).Centred(0, -6, Width, RewardCell.Side)
            .With(new RowLayout { Spacing = Spacing, Alignment = new Vector2(0, 0.5f) });
    }
}
