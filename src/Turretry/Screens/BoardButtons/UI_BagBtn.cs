namespace Turretry;

/// <summary>Opens the bag, and tells how many units it holds.</summary>
public sealed class UI_BagBtn : ViewElementLifeCycle
{
    public static readonly Template<ViewElement> Template = new("BagButton", () =>
    {
        SceneObject face = Kit.IconButton("Bag", Palette.Blue, Icons.Bag, out KitButton open, "Bag").At(866, 1490, 160, 162);
        SceneObject badge = Kit.RedDot(out Label count).Inactive();
        open.Body.Holding(badge);
        return Kit.Group("BagButton", face)
            .With(new UI_BagBtn { btn = open, img = badge.Require<Graphic>(), numberText = count }).Pops(face);
    });

    static readonly WorldLocal<UI_BagBtn?> live = new();

    public required Button btn;
    public required Graphic img;
    public required Label numberText;
    public Color normalColor = Color.White, fullColor = Palette.Yellow.Face;

    /// <summary>The last one that showed; it stays set after the button has left.</summary>
    public static UI_BagBtn? instance => live.Value;

    static GameSaveManager Save => GameSaveManager.Instance;

    public override void OnStartShow()
    {
        live.Value = this;
        Save.onBagStatusChange -= RefreshView;
        Save.onBagStatusChange += RefreshView;
        RefreshView(Save.GetBagDatas());

        // Only the face is put away, so that a bag unlocked while this page is up can still spring into view.
        btn.Owner.SetActive(Save.GetIsBagUnlocked());
    }

    public override void OnBeforeLeave() => Save.onBagStatusChange -= RefreshView;

    public void RefreshView(BagItemData[] datas)
    {
        img.Owner.SetActive(datas.Length > 0);
        img.Color = Save.IsBagFull() ? fullColor : normalColor;
        numberText.Text = datas.Length > 0 ? datas.Sum(stack => (long)stack.count).ToString() : "";
    }

    protected override void OnWake()
    {
        base.OnWake();
        btn.OnClick.Rebind(OpenBag);
    }

    static void OpenBag()
    {
        // A second tap must not make the bag its own way back.
        if (ViewController.Instance.IsPageTransition) return;
        UI_BagPage.SetPreviousPage(ViewController.Instance.currentViewPage.name);
        ViewController.Instance.ChangePage(PlexaneNames.ViewPages.BagPage);
    }
}
