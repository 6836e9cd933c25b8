/*
 * Pairs a player's id with a rank and serialises itself through SaveJson.
 */
namespace Turretry;

public sealed class PlayerRankData(string playerId, int rank)
{
    public string playerId = playerId;
    public int rank = rank;

    public string ToJson() => SaveJson.Write(this);
}
