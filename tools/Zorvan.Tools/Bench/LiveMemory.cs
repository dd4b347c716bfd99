using System.Runtime.InteropServices;

namespace Zorvan.Tools.Bench;

/// <summary>The memory that is in use, as opposed to what the allocators keep in stock.</summary>
internal static class LiveMemory
{
    /// <summary>
    /// In megabytes. The native part, which holds the pictures and the databases, is known with glibc only and 0 elsewhere.
    /// </summary>
    public static (double Managed, double Native) Measure() => (GC.GetTotalMemory(forceFullCollection: true) / 1e6, NativeBytes() / 1e6);

    private static double NativeBytes()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallinfo2", out var function)) return 0;

        var heap = Marshal.GetDelegateForFunctionPointer<ReadHeap>(function)();
        return heap.MappedBytes + heap.UsedBytes;
    }

    private delegate Heap ReadHeap();

    [StructLayout(LayoutKind.Explicit, Size = 80)]
    private readonly struct Heap
    {
        [FieldOffset(32)] public readonly long MappedBytes;
        [FieldOffset(56)] public readonly long UsedBytes;
    }
}
