namespace Turretry.Engine;

/// <summary>A timbre built of sine partials and filtered noise, which keeps every sound round. Times are in seconds.</summary>
public sealed class Instrument
{
    internal const string Path = "sounds/instruments.json";

    /// <summary>Each is [multiple of the note's frequency, strength, time in which it falls to about a third].</summary>
    public Vector3[] Partials { get; init; } = [];

    /// <summary>[strength, time in which it falls to about a third].</summary>
    public Vector2 Noise { get; init; }

    /// <summary>The noise's band in hertz, [low, high]; it moves with the slide.</summary>
    public Vector2 Band { get; init; } = new(200, 4000);

    public float Attack { get; init; } = 0.003f;

    /// <summary>How long it rings on after its note has ended.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>[semitones away from the note at which it begins, time in which it comes two thirds of the way].</summary>
    public Vector2 Slide { get; init; } = new(0, 1);

    /// <summary>[semitones, hertz].</summary>
    public Vector2 Vibrato { get; init; }

    internal static IReadOnlyDictionary<string, Instrument> All => Content.Load<Dictionary<string, Instrument>>(Path);
}
