using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Turretry.Desktop;

/// <summary>
/// Keeps the game's events on this machine, one JSON line each. A full file becomes the one older file, so the newest
/// events are always in analytics.jsonl and the two together stay within twice the limit.
/// </summary>
public sealed class AnalyticsFile(string folder, TimeProvider clock, long sizeLimit = 1 << 20) : IAnalyticsService, IDisposable
{
    readonly string path = Path.Combine(folder, "analytics.jsonl");
    readonly string olderPath = Path.Combine(folder, "analytics.older.jsonl");
    FileStream? file;

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        JsonObject values = [];
        foreach (EventParameter parameter in parameters)
            values[parameter.Name] = parameter.Value is int number ? number : (JsonNode?)(string)parameter.Value;

        string time = clock.GetUtcNow().ToString("u", CultureInfo.InvariantCulture).Replace(' ', 'T');
        var entry = new JsonObject { ["time"] = time, ["event"] = name, ["parameters"] = values };
        byte[] line = Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n");

        if (Open().Length + line.Length > sizeLimit)
        {
            Dispose();
            File.Move(path, olderPath, overwrite: true);
        }
        Open().Write(line);
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    // Unbuffered, so that a crash loses no event.
    FileStream Open() => file ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
