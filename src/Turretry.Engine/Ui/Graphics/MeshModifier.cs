namespace Turretry.Engine;

/// <summary>Alters the vertices of the graphic on its object each time that is drawn.</summary>
public abstract class MeshModifier : Component
{
    /// <summary>
    /// Positions are in the rectangle's local space and colours premultiplied. Quads come four vertices at a time:
    /// bottom left, top left, top right, bottom right.
    /// </summary>
    public abstract void Modify(Span<Vertex> vertices);

    internal void Apply(Span<Vertex> vertices, in Matrix3x2 toCanvas)
    {
        if (vertices.IsEmpty || !Matrix3x2.Invert(toCanvas, out Matrix3x2 toLocal)) return;
        foreach (ref Vertex vertex in vertices) vertex.Position = Vector2.Transform(vertex.Position, toLocal);
        Modify(vertices);
        foreach (ref Vertex vertex in vertices) vertex.Position = Vector2.Transform(vertex.Position, toCanvas);
    }
}
