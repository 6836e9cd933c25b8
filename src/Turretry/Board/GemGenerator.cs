/*
 * Derives its gems from the time since the last claim instead of counting them, so time away from
 * the game counts too. Elapsed is the one source for whether a gem is ready, whether the store is
 * full, what a claim pays and what the countdown shows. Init has to come first, as it supplies the
 * data that everything else reads, and it starts the routine that refreshes the view. The cell
 * also lives in that data, and the position on the board follows from it.
 */
namespace Turretry;

/// <summary>A board piece that makes a gem an hour and holds three.</summary>
public class GemGenerator : PoolableObject
{
    public const int generate_duration = 3600;
    /// <summary>
    /// The store is full after 3 * 3600 = 10800 seconds.
    /// </summary>
    public const int storageMax = 3;

    public GemGeneratorData gemGeneratorData;

    public required SceneObject generatorView { get; init; }
    public required SceneObject stoneView { get; init; }
    public required Sprite gem_single { get; init; }
    public required Sprite gem_full { get; init; }
    public required SpriteRenderer gemView { get; init; }
    public required ParticleSystem par { get; init; }
    public required Template<FloatingLabel> floatingTextTemplate { get; init; }
    public required WorldText countDownText { get; init; }

    // A clock set back accrues nothing.
    long Elapsed => Math.Max(0, (long)GlobalTimer.CurrentTimeStamp - gemGeneratorData.lastClaimTimeStamp);

    public virtual void Init(GemGeneratorData data)
    {
        (Transform.LocalScale, Transform.LocalRotation) = (Vector3.One, Quaternion.Identity);
        // A drag may have left the renderers on the interface layer.
        SetSortingLayer(false);
        gemGeneratorData = data;
        ResetPositionToCoordinate(true);
        generatorView.SetActive(data.IsMining);
        stoneView.SetActive(!data.IsMining);
        UpdateGemView();
        // Init can run again on the same object; stopping first keeps it to one CheckRoutine.
        StopAllRoutines();
        StartRoutine(CheckRoutine());
    }

    public bool GetIsClaimable() => Elapsed >= generate_duration;

    public bool GetIsFull() => Elapsed >= storageMax * generate_duration;

    public bool TryClaim()
    {
        // Too early, or while not mining, the call opens the info page instead and changes
        // nothing.
        if (!GetIsClaimable() || !gemGeneratorData.IsMining)
        {
            UI_GemGeneratorPage.ShowGemGeneratorInfo(gemGeneratorData);
            return false;
        }

        // Has to be read before the stamp changes, since Elapsed depends on it.
        int gems = (int)Math.Min(Elapsed / generate_duration, storageMax);
        // Keeps the part of an hour already gained: after 9000 s the claim pays 2 gems and sets
        // the stamp 1800 s back, so the next is due in half an hour. From a full store the count
        // restarts at zero, and time beyond three hours is lost.
        gemGeneratorData.lastClaimTimeStamp =
            GlobalTimer.CurrentTimeStamp - (GetIsFull() ? 0 : (int)(Elapsed % generate_duration));
        CurrencySystem.instance.AddCurrency(Currency.Type.Gem, gems, "");
        Vector3 onCanvas = CameraController.mainCamera.WorldToCanvas(Transform.Position).WithZ(0);
        UIManager.instance.SpawnCurrencyTrail(Currency.Type.Gem, gems, storageMax, onCanvas);
        par.Play();
        ObjectPoolManager.GetObject(floatingTextTemplate, Transform.Position, Quaternion.Identity, null).SetText($"+{gems}");
        AudioController.instance.PlayGenericSFX(GenericUISfx.RewardItemClaimed);
        GameSaveManager.Instance.SaveCurrentGemGeneratorStatus();
        UpdateGemView();
        return true;
    }

    public void UpdateGemView()
    {
        // Acts only when the state flips, so the particles do not play at every refresh.
        if (GetIsClaimable() != gemView.Owner.ActiveSelf)
        {
            gemView.Owner.SetActive(GetIsClaimable());
            gemView.Owner.Layer = Layers.Default;
            par.Play();
        }
        gemView.Sprite = GetIsFull() ? gem_full : gem_single;
        // After 4000 s, 400 s of the second hour are gone and 3200 s remain, shown as 53:20.
        countDownText.Text =
            GetIsFull() ? "" : TimeSpan.FromSeconds(generate_duration - Elapsed % generate_duration).ToString(@"mm\:ss");
    }

    public void PlayTweenAnimation()
    {
        if (PlayerSetting.Instance.isProtectEye) return;
        Transform.CompleteTweens(withCallbacks: false);
        Transform.TweenScale(1f, 0.25f).SetEase(Ease.OutBack);
    }

    public void SetSortingLayer(bool isUI) => Owner.SetDrawnOverInterface(isUI);

    public Vector2Int GetCoordinate() => gemGeneratorData.GetCoordinate();

    public void SetCoordinate(int x, int y, bool isInstant) => SetCoordinate(new Vector2Int(x, y), isInstant);

    public void SetCoordinate(Vector2Int cell, bool isInstant)
    {
        // The data comes first, because the reset takes its target from there.
        gemGeneratorData.SetCoordinate(cell);
        ResetPositionToCoordinate(isInstant);
    }

    public void ResetPositionToCoordinate(bool isInstant = false)
    {
        // Ends a running move, which would otherwise keep pulling the piece toward its former
        // target.
        Transform.CompleteTweens();
        var position = new Vector3(gemGeneratorData.x, gemGeneratorData.y, 0);
        if (isInstant) Transform.LocalPosition = position;
        else Transform.TweenLocalMove(position, 0.2f).SetEase(Ease.OutBack);
    }

    IEnumerator CheckRoutine()
    {
        while (true)
        {
            // Waits first, as Init has already refreshed the view.
            yield return Yielders.GetWaitForSeconds(1f);
            UpdateGemView();
        }
    }
}
