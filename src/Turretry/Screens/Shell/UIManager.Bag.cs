/*
 * Animates a unit's way into the bag: a pooled tile flies for 0.2 seconds, returns to the pool,
 * and the bag button springs up from half size.
 */
namespace Turretry;

public sealed partial class UIManager
{
    /// <summary>Flies a unit's tile between two places on the canvas, and pops the bag button when it lands.</summary>
    public void SpawnBagItemTrail_UI(Vector3 spawnPos, Vector3 targetPos, BagItemData data)
    {
        UI_BagItemTrailUse icon =
            ObjectPoolManager.GetObject(UI_BagItemTrailUse.Template, spawnPos, Quaternion.Identity, TrailLayer);
        icon.Transform.LocalScale = Vector3.One;
        icon.SetData(data);
        icon.Transform.TweenMove(targetPos, 0.2f).SetEase(Ease.OutCubic).OnComplete(() =>
        {
            icon.RecoverSelf();
            TweenBagBtnIfPossible();
        });
    }

    public void TweenBagBtnIfPossible()
    {
        // Without a button there is nothing to pop. A spring still running is completed before the
        // next starts, as tiles may land close together.
        if (UI_BagBtn.instance?.btn.Transform is not { } button) return;
        button.CompleteTweens();
        button.TweenScale(1f, 0.6f).From(0.5f).SetEase(Ease.OutElastic);
    }

    public void ForceShowBagBtnIfPossible() => UI_BagBtn.instance?.OnStartShow();
}
