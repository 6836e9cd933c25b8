/*
 * Turns one line of script into one call on the game. Play splits the line into words, reads each
 * word after the first as a number or null, and picks the command by the pattern of those values.
 * A line that fits no pattern throws a ScriptException that quotes the usage.
 */
using System.Globalization;

namespace Turretry.Playtest;

/// <summary>The little language of playtest scripts.</summary>
static class ScriptLine
{
    public const string Usage = """
        tap NAME | tap X Y | drag X Y X Y | press X Y | move X Y | release | wheel NOTCHES
        wait SECONDS | clock +HOURS | restart | shot FILE.png [WIDTH] | strip FILE.png | dump | # comment
        """;

    /// <summary>
    /// 876,000 hours, which TimeSpan can hold; a finite float can be so large that FromHours would
    /// throw.
    /// </summary>
    const float LongestJumpHours = 24 * 365 * 100;

    public static void Play(string line, GameDriver game, Action dump)
    {
        string[] words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words is [] || words[0].StartsWith('#')) return;

        // Cut from the line itself rather than joined from the words, so spaces inside a button's
        // or file's name are kept.
        string rest = line.Trim()[words[0].Length..].Trim();
        float?[] numbers = [.. words.Skip(1).Select(Number)];
        switch (words[0], numbers)
        {
            case ("tap", [{ } x, { } y]): game.Tap(x, y); break;
            // Must follow the case with two numbers: "tap 10 20" is a position, while "tap Level
            // 3" gives null and 3 and so taps by name.
            case ("tap", [_, ..]): game.Tap(rest); break;
            case ("drag", [{ } x, { } y, { } toX, { } toY]): game.Drag(x, y, toX, toY); break;
            case ("press", [{ } x, { } y]): game.Press(x, y); break;
            case ("move", [{ } x, { } y]): game.Move(x, y); break;
            case ("release", []): game.Release(); break;
            case ("wheel", [{ } notches]): game.Wheel(notches); break;
            case ("wait", [>= 0f and { } seconds]): game.Wait(seconds); break;
            // A sign is allowed, so "clock +5" and "clock -5" both parse; the bounds themselves
            // are refused.
            case ("clock", [> -LongestJumpHours and < LongestJumpHours and { } hours]):
                game.JumpClock(TimeSpan.FromHours(hours)).Step();
                break;
            case ("restart", []): Settle(game.Restart()); break;
            // For "shot a.png 540" the last word is cut off rest, leaving "a.png". A width below
            // 16 fits neither this case nor the next, so it is an error and not part of the file's
            // name.
            case ("shot", [_, .., >= 16f and <= 4 * Screen.Width and { } width]):
                game.Shot(rest[..^words[^1].Length].TrimEnd(), (int)width);
                break;
            case ("shot", [.., null]): game.Shot(rest); break;
            case ("strip", [_, ..]): game.Strip(rest); break;
            case ("dump", []): dump(); break;
            default: throw new ScriptException($"\"{line.Trim()}\" is none of\n{Usage}");
        }
    }

    /// <summary>Lets the first page come in. A game that shows none is still worth a look, so that is no failure.</summary>
    public static void Settle(GameDriver game) => game.TryWaitUntil(() => game.IsCalm, GameDriver.Patience);

    /// <summary>
    /// Uses the invariant culture, so 0.5 reads the same on every machine. Infinity and NaN become
    /// null, which makes "wait NaN" an error.
    /// </summary>
    static float? Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value : null;
}
