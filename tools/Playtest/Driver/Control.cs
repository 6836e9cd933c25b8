namespace Turretry.Playtest;

/// <summary>Something that a press would reach now, and a place, from the top left, where it would.</summary>
public sealed record Control(SceneObject Owner, Vector2 Position)
{
    public string Name => Owner.Name;

    public override string ToString() => $"{Name} at {Position.X:0}, {Position.Y:0}";
}
