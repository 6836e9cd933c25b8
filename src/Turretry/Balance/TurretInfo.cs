namespace Turretry;

/// <summary>A kind of unit, by its type key, at a level.</summary>
public record struct TurretInfo(string id, int level);
