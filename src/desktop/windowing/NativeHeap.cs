using System.Runtime.InteropServices;

namespace Torvalline.Desktop.Windowing;

/// <summary>Tunes the C library's allocator for software rendering.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    /// <summary>Stops glibc handing freed memory back to the system between frames, which nearly halves the frame rate.</summary>
    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "mallopt", out nint export))
        {
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(TrimThreshold, 96 << 20);
            setOption(MapThreshold, 32 << 20);
        }
    }
}
