namespace Turretry.Engine;

/// <summary>Draws the particle system on its object in that object's place among the interface's graphics.</summary>
public sealed class ParticleGraphic : Graphic
{
    protected override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint) =>
        Get<ParticleSystem>()?.Draw(Owner.World.Painter.From(Projection.Canvas), Color.A * tint.A);
}
