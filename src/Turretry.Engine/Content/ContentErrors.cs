namespace Turretry.Engine;

/// <summary>Data that has rules beyond its shape. The root of a file is asked once it has been read.</summary>
public interface IContentCheck
{
    void Check(ContentErrors errors);
}

/// <summary>Gathers what is wrong with one file.</summary>
public sealed class ContentErrors(string file)
{
    readonly List<string> found = [];

    public bool Any => found.Count > 0;

    public void Add(string place, string problem) => found.Add(place == "" ? $"{file}: {problem}" : $"{file}, {place}: {problem}");

    public void Require(bool holds, string place, string problem)
    {
        if (!holds) Add(place, problem);
    }

    public void RequireUnique<T>(IEnumerable<T> ids, string place) where T : notnull
    {
        foreach ((T id, int count) in ids.CountBy(id => id)) Require(count == 1, place, $"{id} is listed {count} times");
    }

    public void ThrowIfAny()
    {
        if (Any) throw new ContentException(found);
    }
}
