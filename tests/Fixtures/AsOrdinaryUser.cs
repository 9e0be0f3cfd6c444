using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace IronCup.Tests;

/// <summary>
/// Runs code as a user whom a file's permissions bind. Root reads any file whatever its mode, so on a thread of its
/// own the code gives up the two powers that let it, as Linux keeps them for each thread apart.
/// </summary>
[SupportedOSPlatform("linux")]
internal static partial class AsOrdinaryUser
{
    private const uint Version3 = 0x20080522;

    // Reading and writing past a file's mode, and reading and searching past a folder's.
    private const uint OverridePowers = 1 << 1 | 1 << 2;

    /// <summary>Makes the file one that no ordinary user may open.</summary>
    public static void Forbid(string path) => File.SetUnixFileMode(path, UnixFileMode.None);

    public static void Allow(string path) => File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);

    public static T Run<T>(Func<T> code)
    {
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                GiveUpOverride();
                result = code();
            }
            catch (Exception thrown)
            {
                failure = thrown;
            }
        });
        thread.Start();
        thread.Join();
        return failure is null ? result : throw new AggregateException(failure);
    }

    private static void GiveUpOverride()
    {
        var header = new uint[] { Version3, 0 };
        var powers = new uint[6];
        if (GetPowers(header, powers) != 0)
            throw new InvalidOperationException("The thread's powers could not be read.");
        powers[0] &= ~OverridePowers;
        if (SetPowers(header, powers) != 0)
            throw new InvalidOperationException("The thread's powers could not be given up.");
    }

    [LibraryImport("libc", EntryPoint = "capget")]
    private static partial int GetPowers(uint[] header, [Out] uint[] powers);

    [LibraryImport("libc", EntryPoint = "capset")]
    private static partial int SetPowers(uint[] header, uint[] powers);
}
