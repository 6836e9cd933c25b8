using System.Text.Json;

namespace Plexane;

/// <summary>What one feature puts on pages and states. Several files may add to the same page.</summary>
sealed class PageItemsFile
{
    public Dictionary<string, List<Item>> states = [];
    public Dictionary<string, List<Item>> pages = [];

    /// <summary>Without a rectangle or a parent, an item fills its page.</summary>
    public class Placement
    {
        /// <summary>x, y, width and height from the page's top left corner.</summary>
        public Rect? at = null;

        public Vector2 pivot = new(0.5f);
        public string parent = "";
    }

    public sealed class Item : Placement
    {
        public required string template = "";
        public string? name = null;
        public int order = 0;
        public float delay = 0f;
        public float tween = 0.4f;
        public PlatformOption exclude = PlatformOption.Nothing;
        public Dictionary<string, Placement> breakPoints = [];

        /// <summary>From "Object#Component.Member", or "Object#active", to its value on this page.</summary>
        public Dictionary<string, JsonElement> set = [];

        /// <summary>From a button's object to "Script.Method".</summary>
        public Dictionary<string, string> on = [];
    }
}
