namespace Turretry.Engine;

/// <summary>Nothing below it shows, or takes the pointer, outside its rectangle.</summary>
public sealed class RectMask : Component;
