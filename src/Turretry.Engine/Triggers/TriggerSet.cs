/*
 * Finds the pairs of triggers that begin to touch in a frame and tells the listeners on both
 * owners. Step gathers the enabled triggers as swept bodies by layer, runs each allowed pair of
 * layers through the grid, then sorts the new contacts and reports them. A contact is known by the
 * lives of its two triggers, and the sets of this frame and the last decide whether it is new.
 */
using System.Runtime.InteropServices;

namespace Turretry.Engine;

/// <summary>A world's triggers. Once a frame it reports the contacts that began, earliest first.</summary>
public sealed class TriggerSet
{
    /// <summary>
    /// Equal times fall back on the pair of lives, so that ties do not hang on the order of the
    /// search.
    /// </summary>
    static readonly Comparison<Contact> EarliestFirst = static (a, b) =>
        a.Time != b.Time ? a.Time.CompareTo(b.Time) : a.Pair.CompareTo(b.Pair);

    readonly List<Trigger> triggers = [];
    readonly List<(int First, int Second)> layerPairs = [];
    /// <summary>
    /// Null for a layer that no pair names; its triggers are still followed but never tested.
    /// </summary>
    readonly List<SweptBody>?[] bodiesByLayer = new List<SweptBody>?[Layers.Limit];
    readonly BodyGrid grid = new();
    readonly List<Contact> begun = [];
    HashSet<(int, int)> touching = [], touchedBefore = [];
    int lastLife;

    /// <summary>Lets two layers (or one with itself) touch. Nothing touches until it is allowed.</summary>
    public void Allow(string layer, string otherLayer)
    {
        int first = Layers.IndexOf(layer), second = Layers.IndexOf(otherLayer);
        // A pair listed twice, in either order, would have its contacts reported twice.
        if (layerPairs.Contains((first, second)) || layerPairs.Contains((second, first))) return;
        layerPairs.Add((first, second));
        bodiesByLayer[first] ??= [];
        bodiesByLayer[second] ??= [];
    }

    internal int NewLife() => ++lastLife;

    internal void Add(Trigger trigger)
    {
        // A trigger disabled and enabled again between two steps is still listed; a second entry
        // would give it two bodies.
        if (trigger.IsListed) return;
        trigger.IsListed = true;
        triggers.Add(trigger);
    }

    internal void Step()
    {
        CollectBodies();
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        foreach ((int first, int second) in layerPairs) FindContacts(bodiesByLayer[first]!, bodiesByLayer[second]!);

        begun.Sort(EarliestFirst);
        foreach (Contact contact in begun)
        {
            // An earlier contact may have ended either life: a spent bullet hits nothing more.
            if (contact.StillStands) Tell(contact.Older, contact.Newer);
            if (contact.StillStands) Tell(contact.Newer, contact.Older);
        }
        begun.Clear();
    }

    void CollectBodies()
    {
        foreach (List<SweptBody>? bodies in bodiesByLayer) bodies?.Clear();
        int kept = 0;
        for (int i = 0; i < triggers.Count; i++)
        {
            Trigger trigger = triggers[i];
            trigger.IsListed = trigger.IsActiveAndEnabled;
            if (!trigger.IsListed) continue;
            triggers[kept++] = trigger;

            Vector2 centre = trigger.Centre;
            bodiesByLayer[trigger.Owner.Layer]?.Add(new SweptBody(trigger, trigger.SweepStart ?? centre, centre));
            trigger.SweepStart = centre;
        }
        triggers.RemoveRange(kept, triggers.Count - kept);
    }

    void FindContacts(List<SweptBody> first, List<SweptBody> second)
    {
        if (first.Count == 0 || second.Count == 0) return;
        // The smaller list is filed and the larger one probes it. A layer paired with itself stays
        // one list.
        if (second.Count < first.Count) (first, second) = (second, first);
        ReadOnlySpan<SweptBody> filed = CollectionsMarshal.AsSpan(first), probes = CollectionsMarshal.AsSpan(second);

        grid.Fill(filed);
        // Within one layer, near < probe drops a body met by itself and one of each mirrored pair:
        // of 2 and 5, only probe 5 with near 2 is examined.
        for (int probe = 0; probe < probes.Length; probe++)
            foreach (int near in grid.Near(probes[probe]))
                if ((first != second || near < probe) && probes[probe].MayMeet(filed[near])) Examine(probes[probe], filed[near]);
    }

    void Examine(in SweptBody a, in SweptBody b)
    {
        bool endsTouching = a.EndsTouching(b);
        // An overlap at the end for which no first touch was found is dated 1, the end of the
        // frame.
        if ((a.FirstTouch(b) ?? (endsTouching ? 1f : null)) is not { } time) return;

        (Trigger older, Trigger newer) = a.Trigger.Life < b.Trigger.Life ? (a.Trigger, b.Trigger) : (b.Trigger, a.Trigger);
        (int, int) pair = (older.Life, newer.Life);
        // Only an overlap at the end is remembered, so a pair that passed through each other may
        // begin anew next frame.
        if (endsTouching) touching.Add(pair);
        if (!touchedBefore.Contains(pair)) begun.Add(new Contact(time, pair, older, newer));
    }

    static void Tell(Trigger trigger, Trigger other)
    {
        SceneObject owner = trigger.Owner;
        for (int i = 0; i < owner.Components.Length; i++)
        {
            if (owner.Components[i] is not ({ IsActiveAndEnabled: true } and ITriggerListener listener)) continue;
            try
            {
                listener.OnTriggerEnter(other);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    readonly record struct Contact(float Time, (int, int) Pair, Trigger Older, Trigger Newer)
    {
        /// <summary>
        /// The lives are compared too, because a trigger restarted by a listener is still enabled
        /// but has a new life.
        /// </summary>
        public bool StillStands => Older.IsActiveAndEnabled && Newer.IsActiveAndEnabled && (Older.Life, Newer.Life) == Pair;
    }
}
