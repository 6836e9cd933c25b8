namespace Turretry;

/// <summary>Whose formation it is: the lobby's board, the player's in battle, or a duel's opponent.</summary>
public enum PlayerType { MergeController, Player, Rival }
