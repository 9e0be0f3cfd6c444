/*
 * Builds tiny Mach-O files in memory and checks which minimum macOS version
 * MachHeader.MinimumMacOs reads from them. Command makes one load command, Build makes a version
 * command from it, Thin puts a header before a list of commands, and Universal wraps several such
 * images behind a table. Nothing is read from disk, so a broken file is just a changed argument.
 */
using System.Buffers.Binary;

namespace IronCup.Packaging.Tests;

public sealed class MachHeaderTests
{
    private const uint BuildVersion = 0x32;
    private const uint VersionMinMacOs = 0x24;
    private const uint Uuid = 0x1B;
    private const uint MacOs = 1;
    private const uint IOs = 2;

    /// <summary>
    /// Each row holds a description, the file's bytes and the expected version, or null where the
    /// file asks for no macOS at all. The last two rows are not Mach-O files and must give null,
    /// not an exception: the Java class has a universal file's magic, and its next number would
    /// mean 65 images.
    /// </summary>
    public static TheoryData<string, byte[], string?> Files => new()
    {
        { "a build version for macOS", Thin(Command(Uuid, 24), Build(MacOs, 15, 0)), "15.0.0" },
        { "the older kind of command", Thin(Command(VersionMinMacOs, 16, Encode(10, 13, 2))), "10.13.2" },
        { "a build version for another system", Thin(Build(IOs, 17, 0)), null },
        { "no version at all", Thin(Command(Uuid, 24)), null },
        {
            "the newest image of a universal file",
            Universal(Thin(Build(MacOs, 11, 0)), Thin(Build(MacOs, 12, 3))),
            "12.3.0"
        },
        { "a Windows library", [(byte)'M', (byte)'Z', 0x90, 0, 3, 0, 0, 0, 4, 0], null },
        { "a Java class, whose first bytes are a universal file's", [0xCA, 0xFE, 0xBA, 0xBE, 0, 0, 0, 0x41], null },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void ReadsTheOldestMacOsThatAFileAsksFor(string file, byte[] bytes, string? minimum)
    {
        // A missing version becomes a null string, so one comparison serves both outcomes, and the
        // description names the failing row.
        Assert.True(MachHeader.MinimumMacOs(bytes)?.ToString() == minimum, file);
    }

    [Fact]
    public void RefusesAnImageThatIsCutShort()
    {
        var image = Thin(Command(Uuid, 24), Build(MacOs, 15, 0));
        // The header still promises both commands, but the last one now ends four bytes past the
        // data. Its version field is intact, so the refusal must come from checking the size.
        Assert.Throws<InvalidDataException>(() => MachHeader.MinimumMacOs(image.AsSpan(0, image.Length - 4)));
        // A command cannot be smaller than the eight bytes of its own kind and size.
        Assert.Throws<InvalidDataException>(() => MachHeader.MinimumMacOs(Thin(Command(Uuid, 4))));
    }

    /// <summary>
    /// Eight bytes of kind and size and four fields of four bytes make the 24 declared. The version
    /// is given twice, as the minimum and as the SDK, and the closing zero says that no tool
    /// entries follow.
    /// </summary>
    private static byte[] Build(uint platform, int major, int minor) =>
        Command(BuildVersion, 24, platform, Encode(major, minor, 0), Encode(major, minor, 0), 0);

    /// <summary>
    /// Sixteen bits of major, then eight each of minor and patch: 10.13.2 becomes 0x000A0D02.
    /// </summary>
    private static uint Encode(int major, int minor, int patch) => (uint)((major << 16) | (minor << 8) | patch);

    // A load command whose size may lie, as a broken file's would.
    private static byte[] Command(uint kind, uint size, params uint[] fields)
    {
        // Large enough for the fields even when the declared size is too small: a size of 4 still
        // gives eight bytes to write into.
        var bytes = new byte[Math.Max(size, 8 + fields.Length * 4)];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, kind);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(4), size);
        for (var i = 0; i < fields.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(8 + i * 4), fields[i]);
        return bytes;
    }

    // A 64-bit image for Apple's processors, which is all its header and load commands.
    private static byte[] Thin(params byte[][] commands)
    {
        var header = new byte[32];
        BinaryPrimitives.WriteUInt32LittleEndian(header, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(4), 0x0100000C);
        // The number of commands stands at offset 16 and their total length at 20. Header fields
        // not written here stay zero.
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(16), (uint)commands.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(20), (uint)commands.Sum(command => command.Length));
        return [.. header, .. commands.SelectMany(command => command)];
    }

    private static byte[] Universal(params byte[][] images)
    {
        // Reserves room for the table first, so that file.Count is the offset of the next image:
        // with two images of 56 bytes the table takes 48, and they start at 48 and 104.
        var file = new List<byte>(new byte[8 + images.Length * 20]);
        var table = new byte[file.Count];
        // The table of a universal file is big-endian, unlike the images inside it.
        BinaryPrimitives.WriteUInt32BigEndian(table, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(table.AsSpan(4), (uint)images.Length);
        for (var i = 0; i < images.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(table.AsSpan(8 + i * 20 + 8), (uint)file.Count);
            BinaryPrimitives.WriteUInt32BigEndian(table.AsSpan(8 + i * 20 + 12), (uint)images[i].Length);
            file.AddRange(images[i]);
        }

        // Swaps the reserved zeros for the finished table; both have the same length, so the
        // offsets hold.
        return [.. table, .. file.Skip(table.Length)];
    }
}
