/*
 * Walks a JSON document beside the type it should fill, and records errors with the place of each.
 * Visit picks the way down by the kinds of type and element: objects, dictionaries and lists are
 * entered part by part, and the rest goes to VisitWhole, where the serialiser itself judges it.
 * Content runs this only after a normal load has failed, and falls back on that failure's message
 * if nothing is found here.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Turretry.Engine;

/// <summary>The serialiser stops at a file's first error; this walks the file to name every one.</summary>
static class JsonDiagnosis
{
    public static void FindAll(byte[] bytes, Type type, ContentErrors errors)
    {
        var lenient = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
        try
        {
            using var document = JsonDocument.Parse(bytes, lenient);
            Visit(document.RootElement, type, "$", errors);
        }
        catch (JsonException syntax)
        {
            // The reported line number counts from 0, so the first line needs the 1 added.
            errors.Add($"line {syntax.LineNumber + 1}", "this is not valid JSON");
        }
    }

    static void Visit(JsonElement element, Type type, string place, ContentErrors errors)
    {
        JsonTypeInfo info = ContentJson.Options.GetTypeInfo(type);
        switch (info.Kind, element.ValueKind)
        {
            case (JsonTypeInfoKind.Object, JsonValueKind.Object) when Nullable.GetUnderlyingType(type) is null:
                VisitObject(element, info, place, errors);
                break;
            case (JsonTypeInfoKind.Dictionary, JsonValueKind.Object):
                // The document keeps repeated keys, so they can be counted here before the entries
                // are visited.
                errors.RequireUnique(element.EnumerateObject().Select(entry => entry.Name), place);
                foreach (JsonProperty entry in element.EnumerateObject())
                    Visit(entry.Value, info.ElementType!, $"{place}.{entry.Name}", errors);
                break;
            case (JsonTypeInfoKind.Enumerable, JsonValueKind.Array):
                foreach ((int index, JsonElement item) in element.EnumerateArray().Index())
                    Visit(item, info.ElementType!, $"{place}[{index}]", errors);
                break;
            // Plain values end up here, and so do mismatches, such as a list where an object
            // belongs, for which the serialiser words the error.
            default:
                VisitWhole(element, info, place, errors);
                break;
        }
    }

    static void VisitObject(JsonElement element, JsonTypeInfo info, string place, ContentErrors errors)
    {
        // The member list of a polymorphic type lacks the fields of its derived types, and
        // visiting a member by its type would bypass the member's own converter. Such objects are
        // therefore read in one go, which yields at most one error.
        if (info.PolymorphismOptions is not null || info.Properties.Any(member => member.CustomConverter is not null))
        {
            VisitWhole(element, info, place, errors);
            return;
        }

        foreach (JsonProperty field in element.EnumerateObject())
        {
            if (info.Properties.FirstOrDefault(member => Names(field, member)) is { } known)
                Visit(field.Value, known.PropertyType, $"{place}.{field.Name}", errors);
            else
                errors.Add($"{place}.{field.Name}", "unknown field");
        }
        foreach (JsonPropertyInfo member in info.Properties.Where(member => member.IsRequired))
            errors.Require(element.EnumerateObject().Any(field => Names(field, member)), place, $"{member.Name} is missing");
    }

    static void VisitWhole(JsonElement element, JsonTypeInfo info, string place, ContentErrors errors)
    {
        try
        {
            // The result is dropped; only the exception matters.
            element.Deserialize(info);
        }
        catch (JsonException wrong)
        {
            // The serialiser appends a path that starts at this element, so it is cut off in
            // favour of the full place.
            errors.Add(place, wrong.Message.Split(" Path: ")[0]);
        }
    }

    static bool Names(JsonProperty field, JsonPropertyInfo member) =>
        string.Equals(field.Name, member.Name, StringComparison.OrdinalIgnoreCase);
}
