using System.Runtime.InteropServices;

namespace HeroHoard.Desktop;

/// <summary>
/// The C library's allocator, told to give memory back. Pictures, font atlases and their scratch images are
/// large blocks that come and go; by default glibc moves its threshold for mapping such blocks up after the first
/// ones are freed, so later ones land in the heap and their pages are never returned: the game would keep the
/// peak of every screen it ever opened.
/// </summary>
public static class HeapRelease
{
    // mallopt's parameter numbers (malloc.h).
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>Blocks from this size up are mapped on their own and unmapped when freed.</summary>
    public const int LargeBlock = 128 * 1024;

    /// <summary>Fixes the thresholds (glibc only; elsewhere nothing happens). Call before anything large is allocated.</summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            // Setting them by hand also turns off glibc's sliding thresholds.
            _ = Mallopt(MmapThreshold, LargeBlock);
            _ = Mallopt(TrimThreshold, LargeBlock);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own policy.
        }
    }

    /// <summary>Returns the heap's free pages to the system (after a screen's worth of pictures was let go).</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int Mallopt(int parameter, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
