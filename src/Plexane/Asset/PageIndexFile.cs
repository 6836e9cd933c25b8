namespace Plexane;

/// <summary>The one file that says which pages and states exist, and how the overlays stack.</summary>
sealed class PageIndexFile
{
    public List<string> states = [];
    public List<string> breakPoints = [];
    public List<FullPage> fullPages = [];

    /// <summary>From back to front.</summary>
    public List<string> overlays = [];

    /// <summary>Overlays that hide the full page beneath them. It stays hidden until it is next changed to.</summary>
    public List<string> covering = [];

    /// <summary>The overlays that share a view state, and so take each other's place.</summary>
    public Dictionary<string, string> overlayStates = [];

    public sealed record FullPage(string name, string state, ViewPageTransitionTimingType timing = default, float wait = 0.5f);
}
