namespace Turretry.Engine;

/// <summary>
/// Something drawn in its object's rectangle. Graphics are drawn afresh each frame, so nothing needs marking dirty.
/// </summary>
public abstract class Graphic : Component, IColored, IRaycastTarget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it stops the pointer. Controls do so by themselves; a dimmer or a panel sets this.</summary>
    public bool RaycastTarget { get; set; }

    /// <param name="list">The frame's picture.</param>
    /// <param name="toCanvas">From the rectangle's local space.</param>
    /// <param name="tint">Multiplies everything drawn; white but for a shadow.</param>
    protected abstract void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint);

    internal void Render(DrawList list, float groupAlpha)
    {
        if (Color.A <= 0f) return;
        Matrix3x2 toCanvas = RectTransform.ToCanvas;
        int first = list.Vertices.Length;
        foreach (Component component in Owner.Components)
            if (component is Shadow { Enabled: true } shadow)
                Draw(list, Matrix3x2.CreateTranslation(shadow.Offset) * toCanvas, shadow.Color);

        int own = list.Vertices.Length;
        Draw(list, toCanvas, Color.White);
        foreach (Component component in Owner.Components)
            if (component is MeshModifier { Enabled: true } modifier) modifier.Apply(list.Vertices[own..], toCanvas);

        if (groupAlpha >= 1f) return;
        foreach (ref Vertex vertex in list.Vertices[first..]) vertex.Color *= groupAlpha;
    }
}
