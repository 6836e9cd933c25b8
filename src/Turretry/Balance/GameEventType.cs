namespace Turretry;

/// <summary>The events with a daily number of plays. The names are part of the saved keys.</summary>
public enum GameEventType
{
    Boss,
    Enemy,
    EndlessTower,
    Expedition,
    Count,
}
