using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Asterism.Tests;

/// <summary>
/// Runs code where file modes bite. Tests may run as root, which reads and writes whatever the modes say; on Linux a
/// thread can give up that power for itself alone, so the code runs on a thread of its own that has done so.
/// </summary>
[SupportedOSPlatform("linux")]
internal static partial class FileModes
{
    private const uint Version3 = 0x20080522;

    // Overriding read, write and search modes; reading and searching regardless; acting as every file's owner.
    private const uint Overrides = 1u << 1 | 1u << 2 | 1u << 3;

    public const UnixFileMode Writable = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    public static void Obeyed(Action action)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                GiveUpOverrides();
                action();
            }
            catch (Exception caught)
            {
                failure = ExceptionDispatchInfo.Capture(caught);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    private static void GiveUpOverrides()
    {
        var header = new Header { Version = Version3 };
        var sets = new Sets[2];
        if (capget(ref header, sets) != 0) throw new InvalidOperationException($"capget failed: {Marshal.GetLastPInvokeError()}");
        sets[0].Effective &= ~Overrides;
        if (capset(ref header, sets) != 0) throw new InvalidOperationException($"capset failed: {Marshal.GetLastPInvokeError()}");
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int capget(ref Header header, [Out] Sets[] sets);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int capset(ref Header header, [In] Sets[] sets);

    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public uint Version;
        public int Process;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Sets
    {
        public uint Effective, Permitted, Inheritable;
    }
}

/// <summary>A test of the file system's refusals, which the tests make happen on Linux.</summary>
public sealed class OnLinuxFactAttribute : FactAttribute
{
    public OnLinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = OnLinuxTheoryAttribute.Why;
    }
}

/// <summary>A table of cases about the file system's refusals, which the tests make happen on Linux.</summary>
public sealed class OnLinuxTheoryAttribute : TheoryAttribute
{
    internal const string Why = "Full disks and file modes are made to happen on Linux only.";

    public OnLinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = Why;
    }
}
