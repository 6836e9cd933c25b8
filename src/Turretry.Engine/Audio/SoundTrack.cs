namespace Turretry.Engine;

public sealed class SoundTrack
{
    public required string Instrument { get; init; }

    /// <summary>One word a step: a note ("F#4"), a chord ("C4+E4"), "-" to hold or "." to rest. "|" only marks bars.</summary>
    public required string[] Notes { get; init; }

    public int Repeat { get; init; } = 1;
    public float Gain { get; init; } = 1f;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    internal string[] Steps() =>
        [.. Enumerable.Repeat(Notes, Repeat).SelectMany(lines => lines).SelectMany(line => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))];

    internal static float? Frequency(string note)
    {
        int semitone = note.Length is 2 or 3 ? "C D EF G A B".IndexOf(note[0]) : -1;
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]) || (note.Length == 3 && note[1] is not ('#' or 'b'))) return null;
        if (note.Length == 3) semitone += note[1] == '#' ? 1 : -1;
        return 440f * MathF.Pow(2f, note[^1] - '4' + (semitone - 9) / 12f);
    }
}
