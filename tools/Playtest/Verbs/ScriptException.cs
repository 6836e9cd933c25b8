namespace Turretry.Playtest;

/// <summary>A line of a script that makes no sense, or that could not be played.</summary>
public sealed class ScriptException(string message) : Exception(message);
