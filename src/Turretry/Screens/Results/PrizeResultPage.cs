namespace Turretry;

/// <summary>What the results of the duel, the tower and the events share: they show the prizes, and pay them once.</summary>
public abstract class PrizeResultPage : ViewElementLifeCycle
{
    static readonly WorldLocal<List<UI_RewardItem>> rewardItemsCache = new(() => []);

    public required Button okBtn;
    public required string pageName;

    /// <summary>Null on a page that has no prizes.</summary>
    public Transform? reward_item_root;

    public AudioClip? onShowSfx;

    [Inject] protected CurrencySystem currencySystem = null!;
    bool isLeft = true;

    protected static GameSaveManager Save => GameSaveManager.Instance;

    protected abstract CurrencyUsageData[] Prizes { get; }

    public override void OnStartShow()
    {
        ApplicationController.Instance.ResolveInjection(this);
        AudioController.instance.PlaySFX(onShowSfx);
        okBtn.OnClick.Rebind(OnOKButton);
        isLeft = false;
        RefreshView();
    }

    // Closed by anything but its button, the page still owes its prizes, and the mode is still waiting.
    public override void OnBeforeLeave()
    {
        if (!isLeft) Finish();
    }

    public virtual void RefreshView()
    {
        if (reward_item_root is null) return;
        foreach (UI_RewardItem cell in rewardItemsCache.Value) cell.RecoverSelf();
        rewardItemsCache.Value = [.. Prizes.Select(AddCell)];
    }

    public void OnOKButton()
    {
        if (isLeft || UIManager.isBattleTransitioning) return;
        Finish();
        Overlays.Leave(pageName);
    }

    /// <summary>Pays the prizes and lets the mode go on.</summary>
    protected abstract void Settle();

    protected static SceneObject OkButton(bool isWin, out KitButton button) =>
        Kit.Button("OK", isWin ? Palette.Green : Palette.Blue, out button).Named("Ok").At(330, 1510, 420, 140).SpringsUp(0.28f);

    void Finish()
    {
        isLeft = true;
        Settle();
        foreach (CurrencyUsageData prize in Prizes) UIManager.instance.SpawnCurrencyTrail(prize);
        if (Prizes.Length > 0) AudioController.instance.PlayGenericSFX(GenericUISfx.CoinDrop);
    }

    UI_RewardItem AddCell(CurrencyUsageData prize)
    {
        UI_RewardItem cell =
            ObjectPoolManager.GetObject(UI_RewardItem.Template, Vector3.Zero, Quaternion.Identity, reward_item_root);
        cell.SetupView(prize);
        return cell;
    }
}
