namespace Turretry.Desktop;

/// <summary>Going on would put the player's progress at risk. The message is for the player.</summary>
public sealed class StartRefusedException(string message, Exception? cause = null) : Exception(message, cause);
