/*
 * Reads the save once a second and shows how far the idle reward has gathered: the arc takes the
 * progress, and a full reward swaps the hourglass for a coin pile and changes the text.
 * OnBeforeShow refreshes by itself, since the routine begun in OnStartShow makes its first call
 * only after a second.
 */
namespace Turretry;

/// <summary>Opens the idle rewards; its ring fills as they gather.</summary>
public sealed class UI_IdleBtn : ViewElementLifeCycle
{
    public required Button btn;
    public required Image fillImage, hourGlassImage, fullImage;
    public required LocalisedText text;
    Routine? refreshLoop;

    public static SceneObject Build()
    {
        SceneObject root = Kit.RoundButton("System/Idle", Palette.Dark, Icons.Hourglass, out KitButton button);
        SceneObject ring = Kit.Group("Ring",
            Kit.Tinted(Shapes.Ring, Palette.Well).Filling(),
            Kit.Tinted(Shapes.Ring, Palette.Green.Face).Filling().As(out SceneObject arc)).Filling(5, 5, 5, 2);
        button.Content.Holding(ring, Kit.Picture(Icons.CoinPile, out Image full).Filling(22).Wiggling().Inactive());
        // Holding added the ring after what the content already had; as the first child it lies
        // behind the rest.
        ring.Transform.MoveToFirst();
        button.Icon.Owner.Filling(26, 22, 26, 22);
        button.Body.Holding(UI_NotifyToggle.Dot(UI_Notify.NotifyType.Menu_Idle_Reward).Filling(6));
        arc.Require<Image>().Fill = ImageFill.Radial;
        return root.With(new UI_IdleBtn
        {
            btn = button, fillImage = arc.Require<Image>(), hourGlassImage = button.Icon, fullImage = full, text = button.Text,
        });
    }

    public override void OnBeforeShow()
    {
        RefreshView();
        btn.OnClick.Rebind(() => Overlays.Show(PlexaneNames.ViewPages.IdleRewardPage));
    }

    public override void OnStartShow()
    {
        // The old routine goes first, so that two do not run side by side, and an inactive button
        // gets no new one.
        refreshLoop?.Stop();
        if (Owner.IsActive) refreshLoop = StartRoutine(EverySecond.Call(RefreshView));
    }

    public void RefreshView()
    {
        GameSaveManager save = GameSaveManager.Instance;
        bool full = save.IsIdleRewardFull();
        // The pile still shows the state of the last refresh here, so notifications are refreshed
        // once, on the turn to full. This has to stay above the SetActive calls.
        if (full && !fullImage.Owner.ActiveSelf) UI_Notify.Refresh();
        fillImage.FillAmount = save.GetCurrentRoughIdleRewardProgress();
        fullImage.Owner.SetActive(full);
        hourGlassImage.Owner.SetActive(!full);
        text.Term = full ? "System/IdleFull" : "System/Idle";
    }
}
