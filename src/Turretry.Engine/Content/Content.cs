using System.Text.Json;

namespace Turretry.Engine;

/// <summary>Reads the game's data files, strictly, once for each world.</summary>
public static class Content
{
    static readonly WorldLocal<Dictionary<(string, Type), object>> loaded = new(() => []);

    public static IReadOnlyList<string> List(string folder) => World.Current.Platform.Content.List(folder);

    /// <exception cref="ContentException">Lists everything that is wrong with the file.</exception>
    public static T Load<T>(string path) where T : class
    {
        if (loaded.Value.TryGetValue((path, typeof(T)), out object? known)) return (T)known;

        var errors = new ContentErrors(path);
        T? value = Parse<T>(path, errors);
        errors.ThrowIfAny();

        // Known before its check runs, so that two files may each look the other up.
        loaded.Value[(path, typeof(T))] = value!;
        (value as IContentCheck)?.Check(errors);
        if (errors.Any) loaded.Value.Remove((path, typeof(T)));
        errors.ThrowIfAny();
        return value!;
    }

    /// <summary>Reads a value whose type was not known when its file was loaded.</summary>
    /// <exception cref="JsonException">It does not suit the type.</exception>
    public static object? Convert(JsonElement value, Type type) => value.Deserialize(type, ContentJson.Options);

    /// <summary>Runs every load, then fails once with the errors of them all.</summary>
    public static void LoadAll(params IEnumerable<Action> loads)
    {
        List<string> errors = [];
        foreach (Action load in loads)
        {
            try
            {
                load();
            }
            catch (ContentException broken)
            {
                errors.AddRange(broken.Errors);
            }
        }
        if (errors.Count > 0) throw new ContentException([.. errors.Distinct()]);
    }

    static T? Parse<T>(string path, ContentErrors errors) where T : class
    {
        if (World.Current.Platform.Content.Read(path) is not { } bytes)
        {
            errors.Add("", "the file is missing");
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(bytes, ContentJson.Options) ?? throw new JsonException("the file holds nothing");
        }
        catch (JsonException first)
        {
            JsonDiagnosis.FindAll(bytes, typeof(T), errors);
            if (!errors.Any) errors.Add(first.Path ?? "", first.Message);
            return null;
        }
    }
}
