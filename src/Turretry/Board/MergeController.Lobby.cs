/*
 * Shows and hides the board as the player moves between pages. A page change reaches
 * SetFieldInteractive, which rebuilds the units from the save and slides the board to the height
 * of the page. Pages that have no BoardPage switch the board off.
 */
namespace Turretry;

public sealed partial class MergeController
{
    public void SetFieldInteractive(bool isEnable, bool isEase = true)
    {
        // The units are about to be rebuilt or hidden, so a gesture must not go on with the one that it holds.
        AbandonGesture();
        Owner.SetActive(isEnable);
        if (!isEnable) return;

        ResetPosition();
        SetupMergableForField(Save.GetAllMergeStatusData(), true);
        Save.GetGemGeneratorStatus();
        CleanGemGenerator();
        ShowWhetherFull();
        if (Save.GetIsBonusReady()) ShowAdBonus();
        else HideShowAdBous();

        // An earlier slide must end before the new position is set, or both would move the board.
        Transform.CompleteTweens(withCallbacks: false);
        if (CurrentPage is not { } page) return;
        var position = new Vector3(0, page.Height, 0);
        if (isEase) Transform.TweenMove(position, 0.3f).SetEase(Ease.InOutCubic);
        else Transform.Position = position;
    }

    public void SetupMergableForField(MergableStatusData[] records, bool isShowStarRank)
    {
        Mergable[] units = fieldPlayer.SetupPlayer(PlayerType.MergeController, false, records, isShowStarRank);
        fieldPlayer.SetFiring(false);
        // Sends the lowest levels above the limit to the bag: 17 units give up 2, while 12 give
        // Take a count of -3, which takes none.
        foreach (Mergable spare in units.OrderBy(unit => unit.level).Take(units.Length - MaxMergableCountOnField).ToArray())
            MoveToBag(spare);
        RefreshMergableNotify();
    }

    public void ResetPosition()
    {
        CameraController.Instance.SetCameraPositionAnchor(new Vector2(0, 7f * Screen.SafeArea.Y / Screen.Height));
        CameraController.Instance.ResetCameraPosToAnchor();
    }

    IEnumerator HookUpWithPlexaneTask()
    {
        while (ViewController.Instance is null) yield return null;
        // Removing the handler first keeps a repeated Init from leaving two of them, which would
        // rebuild the board twice for each page change.
        ViewController.Instance.OnViewPageChange -= OnPageChange;
        ViewController.Instance.OnViewPageChange += OnPageChange;
    }

    void OnPageChange(object? sender, ViewPageEventArgs e) =>
        SetFieldInteractive(BoardPage.Named(e.currentViewPage.name) is not null);
}
