/*
 * Walks the formation's units at every draw and paints a flickering decal behind those whose next
 * cell back is empty. It reads the formation's live unit span, so nothing in the loop may add or
 * remove a unit.
 */
namespace Turretry;

/// <summary>Draws a flame behind each unit of a battle formation that has none behind it.</summary>
public sealed class Thrusters(Player formation) : WorldRenderer
{
    static readonly Sprite Flame = Sprite.Named("tile/Thruster");
    static readonly Sprite RivalFlame = Sprite.Named("tile/RivalThruster");

    protected override bool HasPicture => formation.playerType != PlayerType.MergeController;

    protected override void Draw(WorldPainter painter)
    {
        ref readonly Matrix4x4 placing = ref Transform.LocalToWorld;
        Vector3 right = placing.X.AsVector3(), ahead = placing.Y.AsVector3();
        Sprite flame = formation.playerType == PlayerType.Rival ? RivalFlame : Flame;
        double time = PlayerSetting.Instance.isProtectEye ? 0 : Time.Now;

        foreach (Mergable unit in formation.Units)
        {
            // Behind means one lower in y: a unit at (2, 3) gets no flame while (2, 2) is taken.
            if (IsOccupied(unit.coordinate - new Vector2Int(0, 1))) continue;
            double phase = unit.coordinate.X * 2.1 + unit.coordinate.Y * 1.3;
            // Swings between 0.46 and 0.66, out of step from cell to cell. At time 0 the two sines
            // cancel, so protected eyes see a steady 0.56.
            float half = 0.56f + 0.05f * (float)(Math.Sin(time * 31 + phase) + Math.Sin(time * 13 - phase));
            // The centre moves back as the flame grows, which keeps its front edge 0.36 behind the
            // unit.
            painter.Decal(flame, unit.transformCache.Position - ahead * (0.36f + half), right * 0.42f, ahead * half, Color.White);
        }
    }

    bool IsOccupied(Vector2Int cell)
    {
        foreach (Mergable unit in formation.Units)
            if (unit.coordinate == cell) return true;
        return false;
    }
}
