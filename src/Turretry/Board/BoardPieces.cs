namespace Turretry;

static class BoardPieces
{
    /// <summary>Lifts a dragged piece over the interface, or puts it back on the field.</summary>
    public static void SetDrawnOverInterface(this SceneObject piece, bool isUI)
    {
        int layer = isUI ? Layers.IndexOf("UI") : Layers.Default;
        foreach (WorldRenderer renderer in piece.GetAllInChildren<WorldRenderer>(includeInactive: true))
            (renderer.SortingLayer, renderer.Owner.Layer) = (isUI ? SortingLayer.UI : SortingLayer.Default, layer);
    }
}
