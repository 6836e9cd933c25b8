/*
 * Looks sprites up by index or at random, with null for an index out of range.
 */
namespace Tamberlo;

public sealed class SpriteList
{
    public List<Sprite> spriteList { get; init; } = [];

    public int Count => spriteList.Count;

    public Sprite? Get(int index) => index >= 0 && index < Count ? spriteList[index] : null;

    public Sprite? GetRandom() => Get(Rng.Range(0, Count));
}
