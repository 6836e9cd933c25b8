namespace Turretry;

/// <summary>An area around a unit. Every one includes that unit.</summary>
public enum PatternType { HorizontalNear, VerticalNear, NineGridNear, CrossNear, CrossLine, All }
