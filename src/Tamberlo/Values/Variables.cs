namespace Tamberlo;

// Settings assets of one value each.

public sealed class FloatVariable
{
    public float Value { get; init; }
}

public sealed class IntVariable
{
    public int value { get; init; }
}

public sealed class StringVariable
{
    public string value { get; init; } = "";
}
