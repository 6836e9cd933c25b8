/*
 * Stateless helpers for page timing and for finding members and components by stored names. The
 * duration methods share Longest, while ParseEngineProperty and GetComponent turn stored text into
 * something the engine knows.
 */
namespace Plexane;

public static partial class PlexaneUtilitys
{
    public static PlatformOption SetupPlatformDefine() =>
        OperatingSystem.IsTvOS() ? PlatformOption.tvOS
        : OperatingSystem.IsIOS() ? PlatformOption.iOS
        : OperatingSystem.IsAndroid() ? PlatformOption.Android
        : PlatformOption.Nothing;

    public static float CalculateOnShowDuration(IEnumerable<ViewElement?> viewElements, float maxClampTime = 1f) =>
        Longest(viewElements, element => element.GetInDuration(), maxClampTime, "Show");

    public static float CalculateOnLeaveDuration(IEnumerable<ViewElement?> viewElements, float maxClampTime = 1f) =>
        Longest(viewElements, element => element.GetOutDuration(), maxClampTime, "Leave");

    /// <summary>
    /// The appended 0 keeps Max from throwing on a page without items, and makes 0 the least result
    /// even if delays are negative.
    /// </summary>
    public static float CalculateDelayInTime(IEnumerable<ViewPageItem> viewPageItems) =>
        viewPageItems.Select(item => item.delayIn).Append(0f).Max();

    public static float CalculateDelayOutTime(IEnumerable<ViewPageItem> viewPageItems) =>
        viewPageItems.Select(item => item.delayOut).Append(0f).Max();

    /// <summary>From a stored member name ("m_Color") to a property's ("color").</summary>
    public static string ParseEngineProperty(string ori)
    {
        // A known word anywhere in the name decides, in this order: "m_IsActive" gives "active",
        // not "isActive".
        foreach (string known in (string[])["material", "sprite", "active"])
            if (ori.Contains(known, StringComparison.OrdinalIgnoreCase)) return known;

        // Every "m_" is removed, not just a leading one. "m_Color" becomes "Color" and then
        // "color"; a bare "m_" leaves nothing, and the check avoids indexing into it.
        string bare = ori.Replace("m_", "");
        return bare == "" ? bare : char.ToLowerInvariant(bare[0]) + bare[1..];
    }

    /// <summary>
    /// Callers must sort out scene objects first, as this throws for them. An unknown type name
    /// gives null.
    /// </summary>
    public static Component? GetComponent(Transform target, string type)
    {
        if (NamesSceneObject(type)) throw new ArgumentException("Scene objects are not components.", nameof(type));
        return Utility.GetType(type) is { } found ? target.Owner.Get(found) : null;
    }

    /// <summary>
    /// Contains rather than equality, so that a name followed by its assembly also matches.
    /// </summary>
    internal static bool NamesSceneObject(string type) => type.Contains(typeof(SceneObject).FullName!);

    static float Longest(IEnumerable<ViewElement?> elements, Func<ViewElement, float> duration, float limit, string doing)
    {
        float longest = 0f;
        foreach (ViewElement? element in elements)
        {
            if (element is not null) longest = MathF.Max(longest, duration(element));
            else PlexaneLog.LogError($"One or more ViewElement is null in the page trying to {doing}, ignore the item.");
        }
        // Elements run side by side, so the longest counts: 0.3 and 1.4 with a limit of 1 give 1,
        // and no elements give 0.
        return Maths.Clamp(longest, 0f, limit);
    }
}
