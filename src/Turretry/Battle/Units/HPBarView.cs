namespace Turretry;

/// <summary>A unit's hit points in red, with the damage taken draining away behind them in white.</summary>
public sealed class HPBarView : Component
{
    const float whiteFollowParam = 0.1f;
    const float greenFollowParam = 0.1f;

    public required HPBarViewItem red { get; init; }
    public required HPBarViewItem white { get; init; }
    public required HPBarViewItem green { get; init; }
    public bool isVisable { get; private set; }

    public void SetVisable(bool isVisable)
    {
        this.isVisable = isVisable;
        Owner.SetActive(isVisable);
        if (!isVisable) return;
        white.RefreshView(1f);
        green.RefreshView(0f);
    }

    public void RefreshView(float hpRatio)
    {
        if (!isVisable) SetVisable(true);
        red.RefreshView(hpRatio);
    }

    protected override void OnUpdate()
    {
        float seconds = GlobalTimer.deltaTime;
        white.RefreshView(MathF.Max(red.currentRatio, white.currentRatio - seconds * whiteFollowParam));
        green.RefreshView(MathF.Max(0f, green.currentRatio - seconds * greenFollowParam));
    }
}

/// <summary>A bar of length 1 that keeps its left end as it shrinks.</summary>
public sealed class HPBarViewItem : TransformCacheBase
{
    public float currentRatio { get; private set; }

    public void RefreshView(float ratio)
    {
        currentRatio = ratio;
        transformCache.LocalPosition = new Vector3((ratio - 1f) / 2f, 0f, 0f);
        transformCache.LocalScale = new Vector3(ratio, 1f, 1f);
    }
}
