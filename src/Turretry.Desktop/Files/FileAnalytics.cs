using System.Text.Json.Nodes;

namespace Turretry.Desktop;

/// <summary>One line of JSON for each event. Nothing leaves the machine.</summary>
public sealed class FileAnalytics(RollingFile file, TimeProvider clock) : IAnalyticsService
{
    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        var values = new JsonObject();
        foreach (EventParameter parameter in parameters)
            values[parameter.Name] = parameter.Value is int number ? number : (JsonNode?)(string?)parameter.Value;
        var line = new JsonObject { ["time"] = clock.GetUtcNow().UtcDateTime, ["event"] = name, ["parameters"] = values };
        file.Append(line.ToJsonString());
    }
}
