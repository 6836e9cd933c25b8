/*
 * Tests the course of a game run, from the lobby through play, an optional continue offer and the
 * result back to the lobby. StartRun turns a string of moves into the queue of a ScriptedMode,
 * spends frame 1 on entering the lobby and then starts the game. The mode notes each hook with its
 * frame number, and the tests compare those notes, the game state or the log.
 */
namespace Libraries.Tests;

public class RunTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("win", null, "3:play 4:leave 4:won 4:result 6:end 7:lobby")]
    [InlineData("quit", null, "3:play 4:leave 4:end 5:lobby")]
    [InlineData("fail", null, "3:play 4:failed 4:leave 4:lost 4:result 6:end 7:lobby")]
    [InlineData("fail", false, "3:play 4:failed 4:offer 5:leave 5:lost 5:result 7:end 8:lobby")]
    [InlineData("fail win", true, "3:play 4:failed 4:offer 5:continue 5:play 6:leave 6:won 6:result 8:end 9:lobby")]
    public void A_run_calls_its_hooks_in_their_frames(string moves, bool? continues, string hooks)
    {
        var mode = new ScriptedMode { Continues = continues };
        StartRun(mode, moves);

        // The longest row ends in frame 9 and these steps reach frame 13, so a hook that ran late
        // or twice would show up.
        world.Step(12);

        Assert.Equal($"1:lobby 2:reset 2:enter {hooks}", string.Join(' ', mode.Hooks));
    }

    [Fact]
    public void The_game_state_follows_the_run()
    {
        ApplicationController root = StartRun(new ScriptedMode { Continues = false }, "fail");

        // Select is lazy: the world steps only while string.Join below reads the states, so
        // isInGame is checked after the seventh step.
        IEnumerable<string> states = Enumerable.Range(0, 7).Select(_ =>
        {
            world.Step();
            return root.CurrentGameState.ToString();
        });

        // The states belong to frames 2 to 8: the offer in frame 4 pauses the game, the result
        // shows in frame 5, and the lobby is back in frame 8.
        Assert.Equal("Playing Playing Pause Result Playing Playing OutsideGamePlay", string.Join(' ', states));
        Assert.False(root.isInGame);
    }

    [Theory]
    [InlineData("reset")]
    [InlineData("play")]
    [InlineData("offer")]
    [InlineData("result")]
    public void A_failing_hook_returns_to_the_lobby_and_the_next_run_is_sound(string hook)
    {
        world.AllowExceptions = true;
        var mode = new ScriptedMode { Continues = false, FailsIn = hook };
        // A failed game with a declined offer passes through all four hooks under test.
        ApplicationController root = StartRun(mode, "fail");
        world.Step(10);

        Assert.Equal(hook, Assert.Single(world.Log.Exceptions).Message);
        Assert.EndsWith("lobby", mode.Hooks[^1]);
        Assert.False(root.GetGamePlayController().isGaming);

        mode.FailsIn = null;
        // A run that broke in its reset never took its move, and the leftover would otherwise be
        // played first in the next run.
        mode.Moves.Clear();
        mode.Moves.Enqueue(run => run.SuccessGamePlay());
        root.StartGame();
        world.Step(10);
        // Eleven frames have passed when the second run starts, so it resets in frame 12, plays in
        // 13 and is won in 14.
        Assert.Contains("14:won", mode.Hooks);
    }

    [Fact]
    public void A_play_sequence_that_just_ends_keeps_the_run_open_and_says_so()
    {
        ApplicationController root = StartRun(new ScriptedMode(), "");
        world.Step(4);

        Assert.True(root.GetGamePlayController().isGaming);
        Assert.Equal(2, world.Log.Messages(LogLevel.Error).Count(line => line.Contains("SuccessGamePlay")));
    }

    /// <summary>
    /// Queues one move per word, where any word but win and fail quits; an empty string queues
    /// none. In "fail win" the second move is played only once the run continues.
    /// </summary>
    ApplicationController StartRun(ScriptedMode mode, string moves)
    {
        foreach (string move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            mode.Moves.Enqueue(move switch
            {
                "win" => run => run.SuccessGamePlay(),
                "fail" => run => run.FailedGamePlay(),
                _ => run => run.QuitGamePlay(),
            });
        ApplicationController root = world.Spawn(new ApplicationController { gamePlayDatas = [mode] });
        world.Step();
        root.StartGame();
        return root;
    }
}
