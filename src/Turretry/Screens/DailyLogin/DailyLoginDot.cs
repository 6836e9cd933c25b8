/*
 * Starts hidden and lights up while the save holds a login gift to claim; CheckNotify answers
 * alike for every NotifyType, and ApplyNotify switches the dot.
 */
namespace Turretry;

/// <summary>The red dot of a login gift that waits.</summary>
public sealed class DailyLoginDot(SceneObject dot) : UI_Notify
{
    public static SceneObject Build()
    {
        SceneObject dot = Kit.RedDot().Inactive();
        return Kit.Group("Notify", dot).With(new DailyLoginDot(dot));
    }

    public override bool CheckNotify(NotifyType type) => GameSaveManager.Instance.GetIsAnyDailyLoginWaitForClaim();

    public override void ApplyNotify(bool showNotify) => dot.SetActive(showNotify);
}
