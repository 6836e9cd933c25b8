/*
 * Keeps a scrolling list of level prizes in step with the player's level and claims. A subclass
 * supplies the prizes, the claim record and the response to a tap; RefreshView turns these into
 * rows, and Pay settles one prize and refreshes the list. OnStartShow must run first, as it
 * injects the systems that both methods use. Prizes run from the lowest level up and rows from the
 * highest down, so the two are indexed from opposite ends.
 */
namespace Turretry;

/// <summary>What the hero road and the growth funds share: a list of prizes by player level, paid at a tap.</summary>
public abstract class LevelPrizePage(string page) : ViewElementLifeCycle
{
    protected const float BannerHeight = 420f, ListTop = 560f, ListBottom = 1720f;

    const float ScrollSeconds = 0.5f;
    const int LongestTrail = 40;

    public required Button backButton;
    public required ParticleSystem fx_getReward;
    public required ScrollView scrollView;

    /// <summary>The rows, the highest level first.</summary>
    public readonly List<UI_HeroRoad_Reward_Item> item_cache = [];

    [Inject] protected CurrencySystem currencySystem = null!;
    [Inject] protected HeroRoadSystem heroRoadSetting = null!;

    public Transform contentRoot => scrollView.Content;

    protected static GameSaveManager Save => GameSaveManager.Instance;

    /// <summary>The lowest level first.</summary>
    protected abstract IReadOnlyList<HeroRoadSystem.GrowthFundRewardData> Prizes { get; }

    /// <summary>
    /// Holds for the whole list: each row gets the same value at a refresh.
    /// </summary>
    protected virtual bool IsLocked => false;

    public override void OnStartShow()
    {
        ApplicationController.Instance.ResolveInjection(this);
        backButton.OnClick.Rebind(() => Overlays.Leave(page));
    }

    /// <summary>
    /// Claims made here can change what the notification dots should show elsewhere.
    /// </summary>
    public override void OnStartLeave() => UI_Notify.Refresh();

    /// <summary>Rows are kept from one refresh to the next, so that only what has changed moves.</summary>
    public virtual void RefreshView(bool isScrollToLatest)
    {
        IReadOnlyList<HeroRoadSystem.GrowthFundRewardData> prizes = Prizes;
        // Makes the row count equal the prize count, which the indexing below relies on.
        KeepRows(prizes.Count);
        int playerLevel = heroRoadSetting.GetCurrentPlayerLevelData().level;
        // Row i takes the prize i places from the end: of 10 prizes, row 0 shows the tenth and row
        // 9 the first.
        for (int i = 0; i < prizes.Count; i++)
        {
            (int level, CurrencyUsageData prize) = prizes[^(i + 1)];
            UI_HeroRoad_Reward_Item row = item_cache[i];
            row.Owner.Named($"Level{level}");
            row.itemFrame.Hue = Palette.Of(prize.type);
            row.SetReward(level, new RewardInfo(prize), () => OnRowClick(row, prize), playerLevel >= level, IsClaimed(level),
                IsLocked);
        }
        if (isScrollToLatest) ScrollToWaiting();
    }

    /// <summary>Brings the row that the player most likely wants into view.</summary>
    protected abstract void ScrollToWaiting();

    protected void ScrollTo(UI_HeroRoad_Reward_Item row) => scrollView.CentreOn(row.RectTransform, ScrollSeconds);

    protected abstract bool IsClaimed(int level);

    /// <summary>
    /// Has to be visible to IsClaimed at once, since Pay refreshes the rows straight afterwards.
    /// </summary>
    protected abstract void MarkClaimed(int level);

    protected abstract void OnRowClick(UI_HeroRoad_Reward_Item row, CurrencyUsageData prize);

    /// <summary>The page's name is what analytics hears as the source.</summary>
    protected void Pay(UI_HeroRoad_Reward_Item row, CurrencyUsageData prize)
    {
        // Taken before the refresh sets the row up anew, so the trail and the burst start from the
        // same spot.
        Vector3 button = row.claim_button.Transform.Position;
        UIManager.instance.SpawnCurrencyTrail(prize, LongestTrail, button);
        currencySystem.AddCurrency(prize, page);
        // Comes before RefreshView, which asks IsClaimed and would otherwise still show the prize
        // as open.
        MarkClaimed(row.Level);
        // Without scrolling, so the list stays where the player tapped.
        RefreshView(false);
        fx_getReward.Transform.Position = button;
        fx_getReward.Play();
        UI_Notify.Refresh();
        AudioController.instance.PlayGenericSFX(GenericUISfx.RewardItemClaimed);
        AudioController.instance.PlayGenericSFX(GenericUISfx.CoinDrop);
    }

    /// <summary>
    /// Later children are drawn over earlier ones, so the shade and header cover rows that scroll
    /// past the list's ends, and the burst lies on top of it all. The list is 1720 - 560 = 1160
    /// high.
    /// </summary>
    protected static SceneObject Frame(string name, Color ground, SceneObject header, out ScrollView list, out KitButton back,
        out ParticleSystem burst, params IEnumerable<SceneObject> onShelf) => Kit.Group(name,
            Kit.Backdrop(ground),
            Kit.Rail(540 + UI_HeroRoad_Reward_Item.RailX),
            Kit.ScrollList(out list, 0).At(0, ListTop, 1080, ListBottom - ListTop),
            Kit.ListShade(ListTop, ListBottom),
            header,
            Kit.Shelf(),
            Kit.BackButton(out back))
        .Holding(onShelf).Holding(Kit.Burst(out burst)).SlidesFrom(Side.Bottom, 160);

    void KeepRows(int count)
    {
        // Only missing rows are fetched, and they join at the end; RefreshView then gives each row
        // its level by position.
        while (item_cache.Count < count)
            item_cache.Add(ObjectPoolManager.GetObject(UI_HeroRoad_Reward_Item.Template, Vector3.Zero, Quaternion.Identity,
                contentRoot));
        // With 12 rows and a count of 9, rows 9 to 11 go back to the pool. The range is a copy, so
        // the list itself is shortened only afterwards.
        foreach (UI_HeroRoad_Reward_Item spare in item_cache[count..]) spare.RecoverSelf();
        item_cache.RemoveRange(count, item_cache.Count - count);
    }
}
