/*
 * Builds the tab bar and moves its parts. GoToPage calls MoveBackground, which records the chosen
 * tab and tweens the tabs into place; OnUpdate then draws the notch after that tab and stretches a
 * shelf on either side to meet it. During a swipe UI_NavSlide adds a shift through Preview, which
 * OnUpdate takes up at once.
 */
using Rule = Turretry.UI_Notify.NotifyType;

namespace Turretry;

public sealed partial class UI_NavigationBar
{
    const float Top = 1720f, Height = 200f, NotchRise = 38f;
    /// <summary>
    /// Four tabs of 200 and a chosen one of 280 make 1080, whichever is chosen.
    /// </summary>
    const float TabWidth = 200f, SelectedWidth = 280f, NotchWidth = Screen.Width / 5f;
    const float NavIconY_Selected = -44f, NavIconY_Normal = -78f;
    const float NavTextY_Selected = -152f, NavTextY_Normal = -160f;
    const float NavIconScale_Selected = 1.5f, NavIconScale_Normal = 1f;
    const float NavTextSize_Selected = 1.5f, NavTextSize_Normal = 1f;

    static readonly Color IconColorSelected = Color.White;

    public static readonly Template<ViewElement> Template = new("NavigationBar", Build);

    public required RectTransform navBgLRect, navBgRRect, navBgCenterRect;
    public required SceneObject NavBtnRoot;
    Tween moveSequence;

    /// <summary>How far a swipe under way shifts the notch.</summary>
    public float previewAmount { get; private set; }

    /// <summary>
    /// UI_NavSlide passes at most 20 units, against the drag: a finger going left pushes the notch
    /// right, towards the next tab. Zero ends the preview.
    /// </summary>
    public void Preview(float progress) => previewAmount = progress;

    public static void SetBottom(RectTransform rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };

    /// <summary>The chosen tab widens and lifts its icon while the others make room.</summary>
    public void MoveBackground(int index, float time = 0.4f)
    {
        // Must be a valid place in NavBtns, which GoToPage checks before calling; OnUpdate follows
        // it from here on.
        currentIndex = index;
        // The former move is dropped so that two sequences do not pull at the same tabs.
        moveSequence.Kill();
        moveSequence = Tween.Sequence().InRealTime();
        foreach (UI_NavBtn button in NavBtns)
        {
            bool chosen = button.Index == index;
            // Tabs right of the chosen one shift by the extra 80. With index 2 the left edges are
            // 0, 200, 400, 680 and 880, and the chosen centre is 540.
            float left = button.Index * TabWidth + (button.Index > index ? SelectedWidth - TabWidth : 0f);
            float width = chosen ? SelectedWidth : TabWidth;
            button.RefreshView();
            Join(button.rectangle.TweenAnchoredX(left + width / 2f, time));
            Join(button.rectangle.TweenSizeDelta(new Vector2(width, Height), time));
            Join(button.Image.RectTransform.TweenAnchoredY(chosen ? NavIconY_Selected : NavIconY_Normal, time));
            Join(button.Image.Transform.TweenScale(chosen ? NavIconScale_Selected : NavIconScale_Normal, time), Ease.OutBack);
            Join(button.Text.RectTransform.TweenAnchoredY(chosen ? NavTextY_Selected : NavTextY_Normal, time));
            Join(button.Text.Transform.TweenScale(chosen ? NavTextSize_Selected : NavTextSize_Normal, time));
        }
        // RefreshView has just set the icon to its lock tint; the chosen one goes on to full
        // white.
        Join(NavBtns[index].Image.TweenColor(IconColorSelected, time));

        void Join(Tween tween, Ease ease = Ease.OutCubic) => moveSequence.Join(tween.SetEase(ease));
    }

    protected override void OnUpdate()
    {
        float x = navBgCenterRect.AnchoredPosition.X;
        // Before a first tab is chosen the index is -1, and the notch stays where it was built.
        if (currentIndex >= 0)
        {
            float target = NavBtns[currentIndex].rectangle.AnchoredPosition.X - NotchWidth / 2f + previewAmount;
            // A preview is followed without lag. Otherwise the notch covers 15% of the remaining
            // way in a sixtieth of a second and about 28% in a thirtieth, so its pace does not
            // depend on the frame rate.
            x = previewAmount != 0f ? target : Maths.Lerp(x, target, 1f - MathF.Pow(0.85f, Time.Delta * 60f));
        }
        navBgCenterRect.AnchoredPosition = navBgCenterRect.AnchoredPosition with { X = x };
        // The left shelf ends where the notch begins, and the right one takes what remains of the
        // row, so this has to follow the final x.
        navBgLRect.SizeDelta = new Vector2(x, Height);
        navBgRRect.SizeDelta = new Vector2(NavBtnRoot.RectTransform.Size.X - x - NotchWidth, Height);
    }

    static SceneObject Build()
    {
        // The order must match navPageNames: OnWake numbers the tabs by their place here, and
        // GoToPage uses that number for both lists.
        List<UI_NavBtn> tabs =
        [
            UI_NavBtn.Build("Shop", "Nav_Store", Icons.NavShop, unlockLevel: 5, Rule.Nav_Store),
            UI_NavBtn.Build("Events", "Nav_GameEvent", Icons.NavEvent, unlockLevel: 15, Rule.Event),
            UI_NavBtn.Build("Home", "Nav_Home", Icons.NavHome, unlockLevel: 0, Rule.Nav_Menu),
            UI_NavBtn.Build("Talents", "Nav_Talent", Icons.NavTalent, unlockLevel: 20, Rule.Talent),
            UI_NavBtn.Build("Duel", "System/PVP_Title", Icons.NavDuel, unlockLevel: 10, Rule.Nav_PvP),
        ];
        // The face reaches past the notch on both sides, making it as wide as a chosen tab.
        const float Overhang = (SelectedWidth - NotchWidth) / 2f;
        SceneObject left = Filler(0f), right = Filler(1f);
        SceneObject notch = Pivoted(SceneObject.Ui("Notch"), 0f).At(2 * NotchWidth, Top, NotchWidth, Height).Holding(
            SceneObject.Ui("Face").Filling(-Overhang, -NotchRise, -Overhang, 0)
                .With(new Piece(size => KitArt.Tab(Palette.Blue, size))));
        SceneObject row = SceneObject.Ui("Tabs").At(0, Top, Screen.Width, Height)
            .Holding(tabs.Select((tab, i) => tab.Owner.At(i * NotchWidth, 0, NotchWidth, Height)));

        // The slide of 200 + 2 × 38 = 276 exceeds the 238 that the bar and its raised face take
        // up.
        return Kit.Group("NavigationBar", left, right, notch, row)
            .With(new UI_NavigationBar
            {
                NavBtns = tabs, NavBtnRoot = row,
                navBgLRect = left.RectTransform, navBgRRect = right.RectTransform, navBgCenterRect = notch.RectTransform,
            })
            .SlidesFrom(Side.Bottom, Height + 2 * NotchRise)
            .Unique();
    }

    /// <summary>
    /// Side 0 starts at the first fifth and side 1 at the fourth, leaving the middle fifth to the
    /// notch.
    /// </summary>
    static SceneObject Filler(float side) =>
        Pivoted(Kit.Shelf(), side).At(side * 3 * NotchWidth, Top, 2 * NotchWidth, Height);

    static SceneObject Pivoted(SceneObject piece, float x)
    {
        piece.RectTransform.Pivot = new Vector2(x, 0.5f);
        return piece;
    }
}
