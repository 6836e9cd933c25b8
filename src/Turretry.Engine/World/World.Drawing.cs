namespace Turretry.Engine;

public sealed partial class World
{
    /// <summary>The picture of the last frame that was drawn.</summary>
    public DrawList DrawList => field ??= new DrawList(Platform.Atlas);

    /// <summary>Off in a run that nobody watches; <see cref="Draw"/> still gives a picture when one is wanted.</summary>
    public bool DrawsEveryFrame { get; set; } = true;

    /// <summary>Fills the draw list from things as they stand. Drawing changes nothing in the game.</summary>
    public void Draw()
    {
        MakeCurrent();
        Platform.Atlas.BeginFrame();
        DrawList.Clear();

        DrawField(SortingLayer.Default);
        Ui.Draw(DrawList);
        DrawField(SortingLayer.UI);

        Components.RunOverlayDraws();
    }
}
