namespace Turretry;

/// <summary>A piece that shrinks away and springs back. It stops taking presses the moment it is told to go.</summary>
public sealed class Retractable : Component
{
    const float Seconds = 0.18f;

    float presence = 1f;

    public bool IsShown { get; private set; } = true;

    public void Show(bool isShown, bool atOnce = false)
    {
        IsShown = isShown;
        Owner.GetOrAdd<CanvasGroup>().BlocksRaycasts = isShown;
        Pose(atOnce ? (isShown ? 1f : 0f) : presence);
    }

    protected override void OnLateUpdate()
    {
        float wanted = IsShown ? 1f : 0f;
        if (presence != wanted) Pose(Maths.MoveTowards(presence, wanted, Time.RealDelta / Seconds));
    }

    void Pose(float share)
    {
        presence = share;
        Owner.Require<CanvasGroup>().Alpha = share;
        Transform.LocalScale = new Vector3(0.7f + 0.3f * Ease.OutBack.Evaluate(share));
        Owner.SetActive(IsShown || share > 0f);
    }
}
