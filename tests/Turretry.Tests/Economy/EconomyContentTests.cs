/*
 * Proves that broken game data stops the start with a message that names the problem. Each case
 * takes the real content, changes one piece of text in one file and loads the assets. Edited does
 * the swap as the file is read, so the real files stay untouched.
 */
using System.Text;

namespace Turretry.Tests;

public sealed class EconomyContentTests
{
    /// <summary>
    /// The edits are matched as plain text, spaces included. If a data file is laid out differently
    /// the swap finds nothing, loading succeeds and the case fails.
    /// </summary>
    [Theory]
    [InlineData("units", "\"typeKey\": \"017\"", "\"typeKey\": \"018\"", "the rules hand out unit 017")]
    [InlineData("units", "\"Epic\"", "\"Rare\"", "draws need a unit of the tier Epic")]
    [InlineData("units", "\"typeKey\": \"002\"", "\"typeKey\": \"021\"", "no text for the term Turret/021_Name")]
    [InlineData("currencies", "\"type\": \"Gem\"", "\"type\": \"Coin\"", "Gem is missing")]
    [InlineData("battle-pass", "\"019\"", "\"099\"", "rewards_vip, level 30: no unit")]
    [InlineData("battle-pass", "\"rewards_vip\": [", "\"rewards_vip\": [{},", "holds 31 prizes")]
    [InlineData("goals", "Weekly_Battle", "Battle", "Battle is listed 2 times")]
    [InlineData("goals", "DailyQuestPoint", "Coin", "the last chest takes 100")]
    [InlineData("hero-road", "\"level\": 4,", "\"level\": 2,", "levels must rise")]
    [InlineData("talents", "\"Idle\"", "\"Health\"", "Idle is missing")]
    [InlineData("formulas", "\"upgradePrice\": [0, ", "\"upgradePrice\": [", "upgradePrice")]
    public void Content_that_the_rules_cannot_work_with_stops_the_start(string file, string text, string edit, string complaint)
    {
        var content = new Edited($"data/{file}.json", text, edit);
        using var test = new TestWorld(clock => new Platform { Clock = clock, Content = content });

        // The exception carries a list of errors, and one edit may cause several, so it is enough
        // that one of them holds the complaint.
        Assert.Contains(Assert.Throws<ContentException>(GameSystems.LoadAssets).Errors, error => error.Contains(complaint));
    }

    sealed class Edited(string file, string text, string edit) : IContentSource
    {
        public IReadOnlyList<string> List(string folder) => RulesWorld.RealContent.List(folder);

        /// <summary>
        /// The var pattern matches even null and only names the bytes, so the path alone decides
        /// whether to edit. Every occurrence in the file is replaced, and a missing file other than
        /// the edited one still reads as null.
        /// </summary>
        public byte[]? Read(string path) => RulesWorld.RealContent.Read(path) is var bytes && path == file
            ? Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes!).Replace(text, edit))
            : bytes;
    }
}
