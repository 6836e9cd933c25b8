using SkiaSharp;

namespace Turretry.Desktop;

// A second page doubles the draw calls wherever its pictures mix with the first's. So a frame that overflows gets one,
// and before the next frame the pictures still in use move together onto a fresh page.
public sealed partial class BakedAtlas
{
    const float ShareKept = 0.45f;

    // Shelves leave gaps: pictures that cover three quarters of a page have been seen to need two.
    const float ShareThatFits = 0.65f;
    const int FramesBetweenRetries = 300, MostFramesBetweenRetries = 300 << 6;

    int pagesAfterTidying = 1;
    int tidiedAt;
    int framesBetweenRetries = FramesBetweenRetries;
    bool retried;

    void Allot(Entry entry, int width, int height, bool mayOverflow = false)
    {
        for (int i = 0; ; i++)
        {
            AtlasPage page = i < pages.Count ? pages[i] : AddPage(mayOverflow && i > 0 ? OverflowSide(width, height) : PageSide);
            if (page.Allot(width, height) is not { } place) continue;
            (entry.Place, entry.Region) = (place, page.RegionOf(place));
            return;
        }
    }

    AtlasPage AddPage() => AddPage(PageSide);

    AtlasPage AddPage(int side)
    {
        pages.Add(new AtlasPage(side));
        return pages[^1];
    }

    // A page that a frame overflows into lives only until the next frame packs everything anew, so it is made small: a
    // whole page takes as long to make as a frame.
    int OverflowSide(int width, int height) => Math.Max(width, height) + 2 <= PageSide / 2 ? PageSide / 2 : PageSide;

    void TidyIfSpilled()
    {
        if (pages.Count > pagesAfterTidying)
        {
            // A retry that only made room for the next spill waits twice as long before the next.
            if (retried && frame - tidiedAt < framesBetweenRetries) BackOff();
            retried = false;
            Tidy();
        }
        else if (pages.Count > 1 && frame - tidiedAt > framesBetweenRetries)
        {
            // A retry only pays when what the last frame drew could now share one page; otherwise it waits its turn again.
            if (AreaInUse() <= ShareThatFits * PageSide * PageSide)
            {
                Tidy();
                retried = true;
                if (pages.Count > 1) BackOff();
            }
            else tidiedAt = frame;
        }
        else if (retried && pages.Count == 1 && frame - tidiedAt > framesBetweenRetries)
        {
            (framesBetweenRetries, retried) = (FramesBetweenRetries, false);
        }
    }

    void BackOff() => framesBetweenRetries = Math.Min(2 * framesBetweenRetries, MostFramesBetweenRetries);

    long AreaInUse()
    {
        long area = 0;
        foreach (Entry entry in entries.Values)
            if (entry.LastUse >= frame) area += (long)(entry.Place.Width + 2) * (entry.Place.Height + 2);
        return area;
    }

    void Tidy()
    {
        ForgetKeptBakes();
        float room = ShareKept * PageSide * PageSide;
        foreach ((Key key, Entry entry) in entries.OrderByDescending(pair => pair.Value.LastUse).ToArray())
        {
            room -= entry.Place.Width * entry.Place.Height;
            if (room < 0f && entry.LastUse != frame) entries.Remove(key);
        }

        AtlasPage[] oldPages = [.. pages];
        pages.Clear();
        foreach (Entry entry in entries.Values.OrderByDescending(entry => entry.Place.Height))
        {
            (AtlasPage oldPage, SKRectI oldPlace) = (entry.Page, entry.Place);
            Allot(entry, oldPlace.Width, oldPlace.Height);
            entry.Page.Copy(oldPage, oldPlace, entry.Place);
            entry.Page.Seal(entry.Place);
        }
        foreach (AtlasPage page in oldPages) page.Dispose();
        (pagesAfterTidying, tidiedAt) = (Math.Max(1, pages.Count), frame);
    }
}
