namespace Turretry.Engine;

/// <summary>Where the preference store lasts from one start to the next. Each value is an int, a float or a string.</summary>
public interface IPreferenceStorage
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces all that is stored, whole or not at all. The storage owns <paramref name="entries"/> from here on.</summary>
    void Commit(IReadOnlyDictionary<string, object> entries);

    /// <summary>Keeps a copy of the store as it was loaded, before the next commit replaces it.</summary>
    void KeepAside();
}

public sealed partial class Platform
{
    public IPreferenceStorage Preferences { get; init; } = new MemoryPreferences();
}
