using Turretry.Playtest;

namespace Turretry.Tests;

public sealed class FieldingTests : IDisposable
{
    readonly RulesWorld game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Fifteen units fill the board; what is held past them waits in the bag.</summary>
    [Theory]
    [InlineData("001:7x2 002:7x13", false)]               // two of the board into one, and an empty cell left
    [InlineData("001:7x2 002:7x13 003:7x1", true)]        // the bag has one as strong to take the cell
    [InlineData("001:7x2 002:7x13 003:4x1", false)]       // but not one that is much weaker
    [InlineData("002:7x15 001:5x2", false)]               // a pair in the bag that stays below the board changes nothing
    [InlineData("002:7x15 001:5x2 001:6x1 001:7x1", true)] // unless it climbs through waiting twins past the board's weakest
    [InlineData("001:5x2 002:5x4", false)]                // with room on the board the two fight better apart
    [InlineData("001:5x1 002:5x14", false)]               // no twin
    public void A_merge_is_worth_making_only_when_the_strongest_units_that_the_board_holds_are_no_weaker(
        string held, bool worth)
    {
        Dictionary<(string Kind, int Level), int> stacks = Stacks(held);

        Assert.Equal(worth, Fielding.Strengthens("001", stacks.Keys.First(key => key.Kind == "001").Level, stacks));
    }

    /// <summary>Below level 5 a merge is free, but a unit still gains less by a level than its twin was worth.</summary>
    [Theory]
    [InlineData("001:2x2 002:2x4", true)]    // with room on the board the two fight better apart
    [InlineData("001:2x2 002:2x13", true)]   // a full board left a unit short
    [InlineData("001:2x3 002:7x13", false)]  // the spare that waited off the board takes the freed cell
    [InlineData("001:2x2 002:7x15", false)]  // a pair that stays below the board loses nothing
    [InlineData("001:2x1 002:2x4", false)]   // no twin
    public void A_free_merge_weakens_the_board_only_when_it_leaves_a_cell_that_nothing_as_strong_fills(
        string held, bool weakens)
    {
        Dictionary<(string Kind, int Level), int> stacks = Stacks(held);

        Assert.Equal(weakens, Fielding.Weakens("001", stacks.Keys.First(key => key.Kind == "001").Level, stacks));
    }

    [Fact]
    public void The_fielded_points_are_those_of_the_fifteen_strongest()
    {
        Dictionary<(string Kind, int Level), int> stacks = new() { [("001", 7)] = 20, [("002", 8)] = 1 };
        MergableDataTable table = MergableDataTable.instance;

        Assert.Equal(14 * table.GetBattlePoint("001", 7) + table.GetBattlePoint("002", 8), Fielding.Fielded(stacks));
    }

    /// <summary>"kind:level x count" for each stack, board and bag together.</summary>
    static Dictionary<(string Kind, int Level), int> Stacks(string held) => held.Split(' ')
        .Select(stack => stack.Split(':', 'x')).ToDictionary(parts => (parts[0], int.Parse(parts[1])), parts => int.Parse(parts[2]));
}
