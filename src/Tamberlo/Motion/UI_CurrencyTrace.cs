/*
 * Flies an icon in two tweens run by one coroutine: first out to a random nearby spot, then to the
 * target. StartTrace hands the coroutine to RoutineManager, and the callback runs only after the
 * second tween has finished. Without a RoutineManager instance nothing moves and the callback is
 * not called.
 */
namespace Tamberlo;

/// <summary>An icon that jumps out by a random offset, flies to a point and reports its arrival.</summary>
public sealed class UI_CurrencyTrace : PoolableObject
{
    public enum ExplodeShape { InsideCircle, InsideSphere, OnSpherePlane }

    public required Image currencyImage { get; init; }
    public float explodeDistance { get; init; } = 2.5f;
    public float explodeTime { get; init; } = 0.5f;
    public Ease explodeEase { get; init; } = Ease.OutCubic;
    public ExplodeShape explodeShape { get; init; } = ExplodeShape.InsideSphere;
    public float suckTime { get; init; } = 0.5f;
    public Ease suckEase { get; init; } = Ease.InOutSine;

    public void SetCurrencyImage(Sprite? sprite) => currencyImage.Sprite = sprite;

    public void StartTrace(Vector3 targetPos, Action? onEnd) => RoutineManager.Instance?.StartRoutine(Fly(targetPos, onEnd));

    /// <summary>
    /// OnSpherePlane normalises before dropping Z, so its offsets still vary in length up to
    /// explodeDistance. An undefined shape gives no offset.
    /// </summary>
    public Vector3 GetRandomExplodeOffset() => explodeDistance * (explodeShape switch
    {
        ExplodeShape.InsideCircle => Rng.Cosmetic.InsideUnitCircle,
        ExplodeShape.InsideSphere => Rng.Cosmetic.InsideUnitSphere.XY(),
        ExplodeShape.OnSpherePlane => Vector3.Normalize(Rng.Cosmetic.InsideUnitSphere).XY(),
        _ => Vector2.Zero,
    }).WithZ(0f);

    IEnumerator Fly(Vector3 targetPos, Action? onEnd)
    {
        // The jump is in local space, while the flight below goes to a world position.
        Vector3 jumpedTo = transformCache.LocalPosition + GetRandomExplodeOffset();
        yield return transformCache.TweenLocalMove(jumpedTo, explodeTime).SetEase(explodeEase).WaitForCompletion();
        yield return transformCache.TweenMove(targetPos, suckTime).SetEase(suckEase).WaitForCompletion();
        onEnd?.Invoke();
    }
}
