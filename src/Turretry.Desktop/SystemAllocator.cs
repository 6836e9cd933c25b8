using System.Runtime.InteropServices;

namespace Turretry.Desktop;

/// <summary>How the system's allocator treats the big blocks that the picture sheets and their textures take.</summary>
static partial class SystemAllocator
{
    const int TrimThreshold = -1, MmapThreshold = -3;
    const int OwnBlocksFrom = 1 << 20, KeptAtTop = 8 << 20;

    /// <summary>
    /// The C library raises its threshold for blocks of their own each time such a block is freed, after which a sheet that is
    /// packed anew leaves its old 16 MB behind in the heap, never to be handed back. A fixed threshold keeps them apart.
    /// Where the graphics are drawn on the processor, they take a new block for a frame's corners every frame: freed, it
    /// would be handed back to the system at once and taken again, page by page, the next frame, so some room is kept.
    /// </summary>
    public static void KeepBigBlocksApart()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MmapThreshold, OwnBlocksFrom);
            mallopt(TrimThreshold, KeptAtTop);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
