/*
 * Plays sixty random turns per seed and checks after each that no unit was lost or made. A turn
 * picks a move that suits the current page, and Settle then clears animations and overlays so that
 * the data can be compared. The worth of board and bag together must equal a running total that
 * only Buy raises. Merging keeps the worth, since two of level n make one of level n + 1.
 */
namespace Turretry.Tests;

/// <summary>Whatever the player does with the pointer, units come only from purchases. One of level n counts 2^(n-1).</summary>
public sealed class ConservationTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_play_conserves_units(int seed)
    {
        // One seed feeds both the dice and the game, so a failing run can be repeated.
        var dice = new Random(seed);
        using GameDriver game = BagGame.Start(
            "001:1x4 002:2x3 003:5x3", "001:1x6 002:2x3 003:5x4 002:4x3", new() { Seed = seed });
        game.Give(Currency.Type.Coin, 1_000_000).Give(Currency.Type.MergeStone, 4);
        long expected = Worth(game);
        List<string> story = [];

        for (int turn = 0; turn < 60; turn++)
        {
            // Entries listed more than once are picked more often: Buy has two chances in five on
            // the menu.
            Action move = game.Page == "Menu"
                ? Pick<Action>(Buy, Buy, DragOnBoard, () => game.OpenBag(), () => game.OpenBag())
                : Pick<Action>(DragOnBoard, DragOnBoard, DragFromBag, DragFromBag, DragFromBag, MergeInBag, Unpack, QuitMidDrag,
                    () => game.Tap("ArchiveAll"), () => game.Tap("FastDeploy"), () => game.Tap("Back").WaitForPage("Menu"));
            move();
            Settle();

            story.Add($"{game.BoardText()} | {game.BagText()}");
            MergableStatusData[] board = game.Board;
            // On failure the message shows the last three states, which narrows the loss down to
            // one move.
            Assert.True(expected == Worth(game), string.Join('\n', story.TakeLast(3)));
            Assert.Equal(board, MergeController.instance.ExtractCurrentMergableStatus());
            Assert.InRange(board.Length, 0, 15);
            // Filtering by row before counting distinct cells catches two faults at once: a unit
            // outside rows 0 to 4 and two units in one cell both lower the count.
            Assert.Equal(board.Length, board.Where(unit => unit.y is >= 0 and < 5).DistinctBy(unit => (unit.x, unit.y)).Count());
        }

        T Pick<T>(params T[] choices) => choices[dice.Next(choices.Length)];

        // The upper bounds are exclusive, giving x from -1 to 5 and y from -3 to 4, so some drops
        // miss the board.
        Vector2Int AnyCell() => new(dice.Next(-1, 6), dice.Next(-3, 5));

        // Half of all drops aim at a match, since chance alone would hardly ever merge.
        Vector2Int TargetFor(string typeKey, int level) =>
            game.Board.Where(unit => (unit.typeKey, unit.level) == (typeKey, level) && unit.y < 5).ToArray() is [_, ..] matches
            && dice.Next(2) == 0 ? Pick(matches).GetCoordinate() : AnyCell();

        void Buy()
        {
            game.Tap("Buy1");
            // A bought unit is of level 1 and worth 1. The million coins given at the start are
            // there to pay for it.
            expected++;
        }

        void DragOnBoard()
        {
            // Pick cannot choose from an empty array, so an empty board makes this turn idle.
            if (game.Board.Length == 0) return;
            MergableStatusData unit = Pick(game.Board);
            game.DragUnit(unit.GetCoordinate(), TargetFor(unit.typeKey, unit.level));
        }

        void WithStack(int least, Action<BagItemData> play)
        {
            // Without a stack that is large enough the turn passes and nothing is played.
            if (Array.FindAll(game.Bag, stack => stack.count >= least) is [_, ..] stacks) play(Pick(stacks));
        }

        void DragFromBag() => WithStack(1, stack =>
            game.PullOutOfBag(stack.typeKey, stack.level).DropOn(TargetFor(stack.typeKey, stack.level)));

        // Glide leaves the pointer down, so the restart happens with the unit still in the air.
        void QuitMidDrag() => WithStack(1, stack =>
            game.PullOutOfBag(stack.typeKey, stack.level).Glide(game.PlaceOfCell(AnyCell()), 0.1f).Restart().ReachLobby());

        void Unpack() => WithStack(1, stack => game.TapStack(stack.typeKey, stack.level).Tap("Move2Field"));

        // Stacks below level 5 merge free and the others ask for payment. The stones given may run
        // out, and a refused merge must leave the worth unchanged as well.
        void MergeInBag() => WithStack(2, stack =>
            game.TapStack(stack.typeKey, stack.level).Tap("Merge").Tap(stack.level < 5 ? "MergeFree" : "MergePaid"));

        void Settle()
        {
            // Closing one overlay may bring up another, so the loop waits and looks again until
            // none is left. Its choices also come from the seeded dice.
            while (game.Wait(0.35f).WaitUntilCalm().Overlays.Count > 0)
            {
                if (game.Overlays.Contains("GenericPopup")) game.Tap(game.CanPress("OK") ? "OK" : "GenericPopup/Back");
                else if (game.Overlays.Contains("MergeUpSpecial")) game.Tap("MergeUpSpecial/" + Pick("Merge", "Merge", "Cancel"));
                else game.Tap(game.Overlays.Contains("BagMergePage") ? "BagMergePage/Back" : "Ok");
            }
        }
    }

    /// <summary>
    /// A stack 001:3x2 counts 2 &lt;&lt; 2 = 8. The shifts work on long values, so high levels do
    /// not overflow an int.
    /// </summary>
    static long Worth(GameDriver game) =>
        game.Board.Sum(unit => 1L << (unit.level - 1)) + game.Bag.Sum(stack => (long)stack.count << (stack.level - 1));
}
