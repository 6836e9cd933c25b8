/*
 * Joins squares into larger rectangles as they arrive. They must come left to right within a row
 * and the rows top to bottom, with EndRow after each. Add stretches the open run or closes it, and
 * Close merges it into a rectangle from the row above or starts a new one.
 */
using SDL;

namespace Turretry.Desktop;

public sealed partial class SdlRenderer
{
    /// <summary>
    /// Squares gathered, row after row, into rectangles of squares painted alike: a run of them along a row, grown down by
    /// the run below it when that is as wide and alike.
    /// </summary>
    sealed class Pieces
    {
        readonly List<(SDL_Rect Squares, Start Start, int Layer)> gathered = new(256);
        /// <summary>
        /// Indices into gathered: the rectangles that the row above ended in, and those that the
        /// current row has grown or started.
        /// </summary>
        List<int> lastRow = new(64), row = new(64);
        (int X, int Y, int Length, Start Start, int Layer) run;

        public int Count => gathered.Count;

        public (SDL_Rect Squares, Start Start, int Layer) this[int i] => gathered[i];

        public void Clear()
        {
            gathered.Clear();
            lastRow.Clear();
            row.Clear();
            run.Length = 0;
        }

        public void Add(int x, int y, Start start, int layer)
        {
            if (run.Length > 0 && run.Y == y && run.X + run.Length == x && run.Start == start && run.Layer == layer)
            {
                run.Length++;
                return;
            }
            Close();
            run = (x, y, 1, start, layer);
        }

        public void EndRow()
        {
            // Closing comes before the swap, because it searches lastRow and writes to row.
            Close();
            (lastRow, row) = (row, lastRow);
            row.Clear();
        }

        void Close()
        {
            if (run.Length == 0) return;
            foreach (int above in lastRow)
            {
                (SDL_Rect squares, Start start, int layer) = gathered[above];
                // Only an exact match grows: a run of 3 at x 2 on row 5 joins a rectangle 3 wide
                // at x 2 covering rows 3 and 4, which becomes 3 high.
                if (squares.x != run.X || squares.w != run.Length || squares.y + squares.h != run.Y || start != run.Start || layer != run.Layer) continue;
                gathered[above] = (squares with { h = squares.h + 1 }, start, layer);
                row.Add(above);
                run.Length = 0;
                return;
            }
            row.Add(gathered.Count);
            gathered.Add((new SDL_Rect { x = run.X, y = run.Y, w = run.Length, h = 1 }, run.Start, run.Layer));
            run.Length = 0;
        }
    }
}
