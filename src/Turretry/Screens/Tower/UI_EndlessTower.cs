/*
 * Fills a scroll list with the floors around the player's current one and glides the view to that
 * floor. OnStartShow runs Refresh, which gives the old rows back to their pool, adds new ones from
 * the highest floor down and ends with ClimbTo. itemCaches holds the rows now in the list in their
 * order from the top, and both the recycling and the search for the current row rely on it.
 */
using static Turretry.UI_EndlessTowerItem;

namespace Turretry;

/// <summary>The tower's floors around the current one, top floor first.</summary>
public sealed partial class UI_EndlessTower : ViewElementLifeCycle
{
    /// <summary>
    /// Below, the range stops at floor 1; above, it has no limit. Current floor 10 gives floors 15
    /// to 5, eleven rows, while floor 3 gives 8 to 1, eight rows.
    /// </summary>
    const int FloorsEachWay = 5;
    const float ClimbDistance = 200f, ClimbSeconds = 0.5f;

    readonly List<UI_EndlessTowerItem> itemCaches = [];

    public required Button backBtn;
    public required ScrollView scrollView;
    public required SceneObject ground;
    public required Transform fadeButtomTransform, fadeTopTransform;
    public Template<UI_EndlessTowerItem> ui_EndlessTowerItemTemplate = Row;

    /// <summary>
    /// Kept so that a new climb can stop one that is still running.
    /// </summary>
    Tween climb;

    public override void OnStartShow() => Refresh();

    public void Refresh()
    {
        // The rows go back to the pool before the list is cleared, as the list holds the
        // references needed to do it.
        foreach (UI_EndlessTowerItem row in itemCaches) row.RecoverSelf();
        itemCaches.Clear();

        int current = GameSaveManager.Instance.GetCurrentEndlessTowerLevel(), lowest = Math.Max(current - FloorsEachWay, 1);
        // If floors remain below the lowest row, clouds cover the cut; if that row is floor 1, the
        // tower stands on the ground.
        fadeButtomTransform.Owner.SetActive(lowest > 1);
        ground.SetActive(lowest == 1);
        for (int floor = current + FloorsEachWay; floor >= lowest; floor--)
            AddRow().SetupView(floor, floor == current ? State.Battle : floor > current ? State.Locked : State.Passed);

        // The new rows were added after the clouds, so the clouds move to the end again to lie
        // over them.
        fadeTopTransform.MoveToLast();
        fadeButtomTransform.MoveToLast();
        // The loop starts FloorsEachWay above the current floor and counts down by one, so the
        // current floor has this index even when the lower end is cut short. This needs a current
        // floor of at least 1.
        ClimbTo(itemCaches[FloorsEachWay].RectTransform);
    }

    protected override void OnWake()
    {
        base.OnWake();
        backBtn.OnClick.AddListener(() => Overlays.Leave(PlexaneNames.ViewPages.EndlessTower));
    }

    UI_EndlessTowerItem AddRow()
    {
        UI_EndlessTowerItem row =
            ObjectPoolManager.GetObject(ui_EndlessTowerItemTemplate, Vector3.Zero, Quaternion.Identity, scrollView.Content);
        row.Transform.LocalScale = Vector3.One;
        itemCaches.Add(row);
        return row;
    }

    void ClimbTo(RectTransform row)
    {
        Vector2 atTop = scrollView.GetSnapToPositionToBringChildIntoView_LockX(row);
        // Half the viewport's height shifts the row from the top edge towards the middle. The
        // clamp keeps the target within the list when the row is near an end.
        float y = scrollView.Clamp(atTop - new Vector2(0f, scrollView.Viewport.Size.Y / 2f)).Y;
        // Stops the earlier climb before the jump, or both tweens would write the position.
        climb.Kill();
        scrollView.JumpTo(new Vector2(0f, y + ClimbDistance));
        climb = Tween.Value(y + ClimbDistance, y, ClimbSeconds, at =>
        {
            // During a drag the tween goes on counting but leaves the position to the player's
            // finger.
            if (!scrollView.IsDragging) scrollView.JumpTo(new Vector2(0f, at));
        }).SetEase(Ease.OutCubic).OnComplete(scrollView.StopMovement);
    }
}
