namespace Turretry.Playtest;

/// <summary>The game did not get where the player was waiting for it to get.</summary>
public sealed class StuckException(string message) : Exception(message);
