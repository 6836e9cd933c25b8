using System.Text;

namespace Tamberlo;

public static class RandomUtility
{
    // A stream of its own, so that shuffling the scenery never changes what a seed lays out or draws.
    static readonly WorldLocal<RandomSource> r = new(() => new RandomSource(World.Current.Platform.Seed + 0x5EED));

    /// <summary>In place; returns the same list.</summary>
    public static IList<T> Shuffle<T>(this IList<T> source)
    {
        for (int i = source.Count - 1; i > 0; i--) Swap(source, i, r.Value.Range(0, i + 1));
        return source;
    }

    /// <summary>In place, and always alike for the same seed text.</summary>
    public static IList<T> ShuffleWithSeed<T>(this IList<T> source, string seed)
    {
        if (seed.Length < source.Count) throw new ArgumentException("Seed length must more then source length");
        for (int i = 0; i < source.Count; i++) Swap(source, i, seed[i] % source.Count);
        return source;
    }

    /// <summary>-1 when nothing has any weight.</summary>
    public static int RandomIndexByWeight(IReadOnlyList<int> itemWeightList)
    {
        int draw = Rng.Range(1, itemWeightList.Sum() + 1);
        for (int i = 0; i < itemWeightList.Count; i++)
            if ((draw -= itemWeightList[i]) <= 0) return i;
        return -1;
    }

    /// <summary>Picks without repetition, by setting the weight of each pick to 0 in the caller's list.</summary>
    public static List<T> RandomItemByWeight<T>(IList<(T Item, int Weight)> itemWeightList, int pickAmount)
    {
        List<T> picked = [];
        for (int pass = 0; pass < pickAmount; pass++)
        {
            int index = RandomIndexByWeight([.. itemWeightList.Select(pair => pair.Weight)]);
            if (index < 0) continue;
            picked.Add(itemWeightList[index].Item);
            itemWeightList[index] = (picked[^1], 0);
        }
        return picked;
    }

    /// <summary>Lower-case hexadecimal digits.</summary>
    public static string GetRandomString(int length)
    {
        var text = new StringBuilder();
        while (text.Length < length) text.Append(Rng.NextGuid().ToString("N"));
        return text.ToString(0, length);
    }

    /// <summary>Characters picked from <paramref name="source"/>; none when it is empty.</summary>
    public static string Random(string source, int length)
    {
        var generator = new RandomSource(Rng.Cosmetic.Range(0, int.MaxValue));
        var text = new StringBuilder();
        while (source.Length > 0 && text.Length < length) text.Append(source[generator.Range(0, source.Length)]);
        return text.ToString();
    }

    static void Swap<T>(IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
