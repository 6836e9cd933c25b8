namespace Turretry.Engine;

public sealed partial class World
{
    WorldPainter? painter;

    public TriggerSet Triggers { get; } = new();

    internal ParticleLoop Particles { get; } = new();
    internal RendererSet Renderers { get; } = new();
    internal WorldPainter Painter => painter ??= new WorldPainter(DrawList);

    /// <summary>Draws one layer of what the main camera sees. The default layer comes first in a frame.</summary>
    void DrawField(SortingLayer layer)
    {
        if (Camera.Main is not { } camera) return;
        Projection view = camera.Projection;
        if (layer == SortingLayer.Default)
        {
            DrawList.Background = camera.Background;
            Renderers.Arrange(view);
        }

        DrawList.PushClip(view.Area);
        Renderers.Draw(layer, Painter.From(view));
        DrawList.PopClip();
    }
}
