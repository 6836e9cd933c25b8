namespace Turretry.Engine;

/// <summary>A picture on its object's x-y plane, centred on the object.</summary>
public sealed class SpriteRenderer : WorldRenderer, IColored
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Adds its light to what lies behind.</summary>
    public bool Additive { get; set; }

    protected internal override bool HasPicture => Sprite is not null && Color.A > 0f;

    protected internal override bool IsSeenFrom(in Projection view)
    {
        ref readonly Matrix4x4 m = ref Transform.LocalToWorld;
        Vector3 reach = Vector3.Abs(m.X.AsVector3()) * Size.X + Vector3.Abs(m.Y.AsVector3()) * Size.Y;
        return view.Sees(m.Translation, MathF.Max(reach.X, reach.Y) * 0.5f);
    }

    protected internal override void Draw(WorldPainter painter)
    {
        ref readonly Matrix4x4 m = ref Transform.LocalToWorld;
        painter.Decal(Sprite!, m.Translation, m.X.AsVector3() * (Size.X / 2f), m.Y.AsVector3() * (Size.Y / 2f), Color, Additive);
    }
}
