/*
 * Plays small scripts through ScriptVerb and checks its exit code and its lines of JSON. Run
 * writes the script to a folder of the test's own, invokes the verb without a data directory and
 * parses each line of output. One test uses the whole range of commands, the other puts a bad
 * command between two good ones.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Turretry.Tests;

public sealed class ScriptVerbTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Every_kind_of_line_plays_and_the_last_line_describes_the_screen()
    {
        string shot = Path.Combine(folder.FullName, "a shot.png");

        (int exit, JsonNode[] lines) = Run($"""
            # Along the top edge, where no page has a control.
            tap 2 2
            drag 2 2 30 2

            press 2 2
            move 4.5 2
            release
            wheel -1
            wait 0.5
            clock +25
            restart
            dump
            shot {shot} 108
            """);

        // Two lines come out: one from dump and one that the verb adds at the end. The remark and
        // the blank line in the script are passed over.
        Assert.Equal((0, 2), (exit, lines.Length));
        Assert.All(lines, line =>
            Assert.Equal(["page", "overlays", "texts", "controls"], line.AsObject().Select(entry => entry.Key)));
        // The file name has a space in it, so the path must be read whole, apart from the width
        // after it.
        Assert.True(File.Exists(shot));
    }

    [Theory]
    [InlineData("jump 1")]
    [InlineData("drag 1 2 3")]
    [InlineData("wait -1")]
    [InlineData("wait NaN")]
    [InlineData("clock 1e30")]
    [InlineData("tap NoSuchControl")]
    public void A_line_that_cannot_be_played_ends_the_run_and_is_named(string line)
    {
        (int exit, JsonNode[] lines) = Run($"wait 0\n{line}\ndump");

        Assert.Equal(1, exit);
        Assert.StartsWith("Line 2: ", (string?)Assert.Single(lines)["error"]);
    }

    (int Exit, JsonNode[] Lines) Run(string script)
    {
        string file = Path.Combine(folder.FullName, "script.txt");
        File.WriteAllText(file, script);
        using var output = new StringWriter();
        int exit =
            new ScriptVerb().Parse([file]).Invoke(new InvocationConfiguration { Output = output, Error = TextWriter.Null });
        return (exit, [.. output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!)]);
    }
}
