/*
 * Enrols renderers in one list and derives from it a second, ordered list of those the view sees.
 * Arrange drops inactive renderers and rebuilds the second list; Draw then walks it once per
 * layer. A renderer added after Arrange is not painted until the next one.
 */
using System.Runtime.InteropServices;

namespace Turretry.Engine;

/// <summary>A world's renderers: culled and sorted once a frame, then painted layer by layer.</summary>
sealed class RendererSet
{
    const float DepthSteps = 1024f;

    readonly List<WorldRenderer> renderers = [];
    readonly List<WorldRenderer> seen = [];
    readonly List<ulong> keys = [];
    readonly BoxOrder boxOrder = new();

    public void Add(WorldRenderer renderer)
    {
        if (renderer.IsListed) return;
        renderer.IsListed = true;
        renderers.Add(renderer);
    }

    public void Arrange(in Projection view)
    {
        seen.Clear();
        keys.Clear();
        int kept = 0;
        for (int i = 0; i < renderers.Count; i++)
        {
            WorldRenderer renderer = renderers[i];
            // Clearing the flag lets Add take a dropped renderer back later.
            renderer.IsListed = renderer.IsActiveAndEnabled;
            if (!renderer.IsListed) continue;
            renderers[kept++] = renderer;
            if (!renderer.HasPicture || !renderer.IsSeenFrom(view)) continue;
            keys.Add(KeyOf(renderer, view.DepthOf(renderer.Transform.Position), seen.Count));
            seen.Add(renderer);
        }
        renderers.RemoveRange(kept, renderers.Count - kept);

        // Sorts both lists by key, so each key must share its renderer's index.
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(seen));
        boxOrder.Refine(CollectionsMarshal.AsSpan(seen), view);
    }

    public void Draw(SortingLayer layer, WorldPainter painter)
    {
        foreach (WorldRenderer renderer in seen)
        {
            if (renderer.SortingLayer != layer) continue;
            // One renderer's failure is logged, and the rest are still painted.
            try
            {
                renderer.Draw(painter);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    /// <summary>
    /// Ascending keys put lower sorting orders first, then farther renderers, then earlier listed
    /// ones. Depth 2 gives nearness 16777215 - 2048 = 16775167, below depth 1's 16776191, so it
    /// sorts first; depths from 16384 on tie.
    /// </summary>
    static ulong KeyOf(WorldRenderer renderer, float depth, int sequence)
    {
        const int Largest = (1 << 24) - 1;
        ulong order = (ulong)(Math.Clamp(renderer.SortingOrder, short.MinValue, short.MaxValue) - short.MinValue);
        ulong nearness = (ulong)(Largest - Math.Clamp((int)(depth * DepthSteps), 0, Largest));
        return order << 48 | nearness << 24 | (uint)sequence;
    }
}
