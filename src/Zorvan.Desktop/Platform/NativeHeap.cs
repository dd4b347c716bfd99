using System.Runtime.InteropServices;

namespace Zorvan.Desktop.Platform;

/// <summary>The C library's heap, where every picture's pixels live.</summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MmapThresholdOption = -3;
    private const int LargeBlock = 256 * 1024;
    private const int SpareRoom = 16 * 1024 * 1024;

    /// <summary>
    /// Left alone, glibc keeps freed blocks as large as the largest that it has seen, in every thread that has painted a picture.
    /// A fixed threshold makes it hand them back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!IsGlibc) return;

        _ = SetOption(MmapThresholdOption, LargeBlock);

        // Fixing one threshold fixes both, and at its default the heap would shrink and grow again in every frame.
        _ = SetOption(TrimThresholdOption, SpareRoom);
    }

    /// <summary>
    /// Hands back to the system the pages of the freed blocks inside the heap, which glibc otherwise keeps for good: once a screen
    /// is up, the pictures, fonts and pixels decoded on the way to it have gone to the screen, and their room would lie idle.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (IsGlibc) _ = Trim(0);
    }

    private static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
