namespace Turretry;

public sealed partial class Currency
{
    /// <summary>The names are part of the saved keys and of the terms.</summary>
    public enum Type
    {
        Gem,
        Coin,
        ChestSpecialToken,
        ChestEpicToken,
        Player_EXP,
        DoubleCoinScroll,
        SpinToken,
        PvP_Crown,
        DailyQuestPoint,
        MergeStone,
    }
}
