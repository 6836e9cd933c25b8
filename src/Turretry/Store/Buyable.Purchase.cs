using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

public sealed partial class Buyable
{
    const float CoverSeconds = 0.2f;

    static readonly WorldLocal<bool> buying = new();

    /// <summary>A frame after the prizes of a success; at once for a failure.</summary>
    public event Action<bool>? OnBuyResult;

    /// <summary>Only for a success, in the frame of its prizes.</summary>
    public event Action<bool>? OnBuyResultBeforePrize;

    /// <summary>One purchase runs at a time in the whole game.</summary>
    public static bool isBuying
    {
        get => buying.Value;
        private set => buying.Value = value;
    }

    /// <summary>How many times over the running purchase is paid for.</summary>
    public int rewardTimes { get; private set; } = 1;

    public void SetRewardTimes(int times) => rewardTimes = times;

    /// <param name="callback">Runs after the prizes. It does not run when the purchase is not even started.</param>
    public void DoBuy(Action<bool>? callback = null)
    {
        Tamberlo_AnalyticsManager.LogPeekStoreItem(id);
        if (ViewController.Instance.IsOverPageLive(CommonLoading)) return;

        if (implement is null) Log.Error("No store implement");
        else if (!IsAvailable) Log.Error("Item cannot be bought");
        else if (isBuying) Log.Error("Last buy action is not finish");
        else RoutineManager.Instance?.StartRoutine(BuyRunner(implement, callback));
    }

    void OnClick()
    {
        if (buyableConfirm is null) DoBuy();
        else if (IsAvailable) buyableConfirm.DoConfirm();
        else Log.Error("Item cannot be bought");
    }

    IEnumerator BuyRunner(BuyableImplBase payment, Action<bool>? callback)
    {
        isBuying = true;
        if (isNeedToWaitOnBuyRunner)
        {
            Overlays.Show(CommonLoading);
            while (ViewController.Instance.GetOverlayStatus(CommonLoading) is { IsTransition: true }) yield return null;
            yield return Yielders.GetWaitForSeconds(CoverSeconds);
        }
        yield return payment.DoBuy(paid =>
        {
            BuyResult(paid);
            callback?.Invoke(paid);
        });
        UI_Notify.Refresh();
    }

    void BuyResult(bool result)
    {
        Overlays.Leave(CommonLoading);
        Log.Info($"buyable with : {id} has Result {result}");
        RoutineManager.Instance?.StartRoutine(BuyResultRunner(result));
        rewardTimes = 1;
    }

    IEnumerator BuyResultRunner(bool result)
    {
        isBuying = false;
        if (result)
        {
            Deliver();
            yield return null;
        }
        OnBuyResult?.Invoke(result);
        verifier?.UpdateView();
        verifier?.UpdateDependencyView();
        if (result) Tamberlo_AnalyticsManager.LogPurchaseStoreItem_Game(id);
    }

    // The count grows after the prizes, so that a prize can tell a first purchase.
    void Deliver()
    {
        implement?.UpdatePriceText();
        foreach (IBuyablePrize prize in prizes) prize.Reward(id);
        bonus?.Reward(id);
        StoreSystem.instance.SetProductBaught(id);
        if (makesPurchaseUser) GameSaveManager.Instance.SetPurchaseUser(true);
        bonus?.UpdateView();
        OnBuyResultBeforePrize?.Invoke(true);
    }
}
