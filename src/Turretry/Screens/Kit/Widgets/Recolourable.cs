namespace Turretry;

/// <summary>Lets a card, ribbon, tag or bar change its colour after it is built.</summary>
public sealed class Recolourable(Piece piece, Hue hue) : Component
{
    public Hue Hue
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            piece.Redraw();
        }
    } = hue;
}
