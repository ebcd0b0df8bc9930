using System.Runtime.InteropServices;

namespace Torvalline.Bench.Figures;

/// <summary>
/// The processor time that the calling thread has had. On a shared machine a frame's wall time also holds the time that its
/// thread waited for a core, and this tells the game's own work from that wait. Zero where the system does not say.
/// </summary>
static class ThreadClock
{
    const int ThreadCpuTime = 3;

    public static double Milliseconds => OperatingSystem.IsLinux() && clock_gettime(ThreadCpuTime, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : 0;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

#pragma warning disable SYSLIB1054 // A plain import keeps the bench free of unsafe code.
    [DllImport("libc", SetLastError = false)]
    static extern int clock_gettime(int clock, out TimeSpec time);
#pragma warning restore SYSLIB1054
}
