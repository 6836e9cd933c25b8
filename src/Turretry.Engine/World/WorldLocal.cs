namespace Turretry.Engine;

/// <summary>
/// The one way to keep changing state behind a static member: each world has its own value.
/// <code>static readonly WorldLocal&lt;float&gt; speed = new(() => 1f);</code>
/// </summary>
public sealed class WorldLocal<T>(Func<T>? create = null)
{
    readonly int slot = World.NewSlot();

    public ref T Value
    {
        get
        {
            World world = World.Current;
            if (world.ReadSlot(slot) is not Cell cell)
                world.WriteSlot(slot, cell = new Cell { Value = create is null ? default! : create() });
            return ref cell.Value;
        }
    }

    sealed class Cell
    {
        public required T Value;
    }
}
