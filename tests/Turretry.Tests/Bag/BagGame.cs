namespace Turretry.Tests;

/// <summary>Games with a chosen board and bag, and both as short texts: "001:3" is a unit, "001:3x2" a stack.</summary>
static class BagGame
{
    /// <summary>The board fills row by row from the bottom left. There is no mystery box, and every kind has been met.</summary>
    public static GameDriver Start(string board, string bag, GameOptions? options = null) => GameDriver.InLobby(9, save =>
    {
        save.SaveMergeStatus(
            [.. Parse(board).SelectMany(stack => Enumerable.Repeat(stack, stack.count))
                .Select((unit, i) => new MergableStatusData(unit.typeKey, unit.level, i % 5, i / 5))]);
        save.SaveBagStatus(Parse(bag));
        save.lastBonusTimeStamp = int.MaxValue;
        for (int kind = 1; kind <= 20; kind++) PlayerPrefsProvider.SetInt($"{MergeController.hint_prefix}{kind:000}", 1);
    }, options);

    public static string BagText(this GameDriver game) => Write(game.Bag.OrderBy(stack => (stack.typeKey, stack.level)));

    public static string ListText(this GameDriver game) => Write(game.BagCells.Select(cell => cell.bagItemData));

    public static string BoardText(this GameDriver game) => Write(
        game.Board.GroupBy(unit => (unit.typeKey, unit.level)).OrderBy(same => same.Key)
            .Select(same => new BagItemData(same.Key.typeKey, same.Key.level, same.Count(), MergeableTier.Common)));

    public static GameDriver OpenMergePage(this GameDriver game, string typeKey, int level) =>
        game.OpenBag().TapStack(typeKey, level).Tap("Merge").WaitForPage("BagMergePage").WaitUntilCalm();

    /// <summary>Starts again on what had reached the disk by now, without the save that an orderly exit makes.</summary>
    public static GameDriver Crash(this GameDriver game, MemoryPreferences disk)
    {
        var written = new Dictionary<string, object>(disk.Entries);
        game.Dispose();
        disk.Commit(written);
        return GameDriver.Start(new GameOptions { Memory = disk }).ReachLobby();
    }

    static IEnumerable<BagItemData> Parse(string text) =>
        from word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        let parts = word.Split(':', 'x')
        select new BagItemData(parts[0], int.Parse(parts[1]), parts.Length > 2 ? int.Parse(parts[2]) : 1, MergeableTier.Common);

    static string Write(IEnumerable<BagItemData> stacks) =>
        string.Join(' ', stacks.Select(stack => $"{stack.typeKey}:{stack.level}{(stack.count > 1 ? $"x{stack.count}" : "")}"));
}
