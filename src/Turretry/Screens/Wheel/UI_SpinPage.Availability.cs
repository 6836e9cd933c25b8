/*
 * Decides whether the wheel may be opened: level progress of 20 is enough, and below that one spin
 * token.
 */
namespace Turretry;

public sealed partial class UI_SpinPage
{
    const int OpenFromLevel = 20;

    /// <summary>A ticket opens the wheel early.</summary>
    public static bool GetIsAvailable() => GameSaveManager.Instance.LevelProgress >= OpenFromLevel
        || CurrencySystem.instance.VerifyCurrencyEnough(Currency.Type.SpinToken, 1);
}
