namespace Turretry;

public sealed partial class UIManager
{
    const string CurrencyBar = "CurrencyBar";
    const float TrailDepth = -5f;

    static readonly Template<UI_CurrencyTrace> coinUI_trace = new("CurrencyTrace", () =>
        Kit.Picture(null, out Image icon, 84)
            .With(new UI_CurrencyTrace { currencyImage = icon, explodeDistance = 230f, explodeTime = 0.4f,
                suckEase = Ease.InQuad }));

    /// <summary>How far from the middle of the screen a trail without a start may begin.</summary>
    public float coinExplodeSize = 200f;

    /// <summary>Icons started in a frame; 0 starts all at once.</summary>
    public int spawnStackSize = 5;

    /// <summary>While set, the currency bar stands still and trails wait, so that a prize stays a surprise.</summary>
    public bool holdsBackGains
    {
        get;
        set
        {
            field = value;
            if (!value) Pages.GetInjectionInstance<UI_CurrencyBar>()?.RefreshText();
        }
    }

    /// <summary>In front of every page but the ads' covers: a result's coins fly while the battle's cover closes.</summary>
    Transform TrailLayer => field ??= Kit.Group("Trails")
        .With(new Canvas { OverrideSorting = true, SortingOrder = Pages.viewPages[Cover].canvasSortOrder + 1 })
        .Spawn(canvas.Transform).Transform;

    public void SpawnCurrencyTrail(CurrencyUsageData currencyUsageData, int maxTrailCount = 40, Vector3? spawnPos = null,
        Vector3? endPos = null) =>
            SpawnCurrencyTrail(currencyUsageData.type, currencyUsageData.amount, maxTrailCount, spawnPos, endPos);

    public void SpawnCurrencyTrail(Currency.Type currencyType, int amount, int maxTrailCount = 40, Vector3? spawnPos = null,
        Vector3? endPos = null) => SpawnCurrencyTrail(currencySystem[currencyType].Icon, amount, maxTrailCount, spawnPos, endPos);

    /// <summary>
    /// Flies icons, by default from about the middle of the screen to the currency bar. Positions are on the canvas.
    /// </summary>
    public void SpawnCurrencyTrail(Sprite sprite, int amount, int maxTrailCount = 40, Vector3? spawnPos = null,
        Vector3? endPos = null)
    {
        Vector3 from =
            spawnPos ?? (canvas.Transform.Position + Rng.Cosmetic.InsideUnitSphere * coinExplodeSize).WithZ(TrailDepth);
        StartRoutine(Trail(sprite, Math.Min(amount, maxTrailCount), from, endPos ?? CurrencyBarPosition().WithZ(TrailDepth)));
    }

    IEnumerator Trail(Sprite sprite, int count, Vector3 from, Vector3 to)
    {
        while (holdsBackGains) yield return null;
        for (int i = 0; i < count; i++)
        {
            UI_CurrencyTrace icon = ObjectPoolManager.GetObject(coinUI_trace, from, Quaternion.Identity, TrailLayer);
            icon.SetCurrencyImage(sprite);
            icon.Transform.CompleteTweens();
            icon.Transform.TweenScale(1f, 0.3f).From(0f).SetEase(Ease.OutBack);
            icon.StartTrace(to, icon.RecoverSelf);
            if (i > 0 && spawnStackSize > 0 && i % spawnStackSize == 0) yield return null;
        }
    }

    // Before the lobby has first been shown the bar has no place yet.
    static Vector3 CurrencyBarPosition() =>
        Pages.viewStates[PlexaneNames.ViewStates.Lobby].viewPageItems.Find(
            item => item.displayName == CurrencyBar)?.runtimeViewElement
            ?.Transform.Position ?? new Vector3(Screen.Width / 2f, Screen.Height, 0f);
}
