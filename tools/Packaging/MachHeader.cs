using System.Buffers.Binary;

namespace IronCup.Packaging;

/// <summary>
/// Reads from a macOS executable or library the oldest system that its loader will run it on, as its load commands
/// state it. A universal file holds one image for each processor; it asks for the most that any of them asks for.
/// </summary>
public static class MachHeader
{
    private const uint Thin32 = 0xFEEDFACE;
    private const uint Thin64 = 0xFEEDFACF;
    private const uint Universal = 0xCAFEBABE;
    private const uint Universal64 = 0xCAFEBABF;
    private const uint BuildVersion = 0x32;
    private const uint VersionMinMacOs = 0x24;
    private const uint MacOs = 1;

    /// <summary>Null for a file that is not a Mach-O image, or that states no minimum for macOS.</summary>
    /// <exception cref="InvalidDataException">The file begins like an image but is cut short or malformed.</exception>
    public static Version? MinimumMacOs(ReadOnlySpan<byte> file)
    {
        if (file.Length < 8)
            return null;
        var bigEndianMagic = BinaryPrimitives.ReadUInt32BigEndian(file);
        return bigEndianMagic switch
        {
            Universal or Universal64 when LooksUniversal(file) => Universally(file, bigEndianMagic == Universal64),
            _ => BinaryPrimitives.ReadUInt32LittleEndian(file) is Thin32 or Thin64 ? Thin(file) : null,
        };
    }

    // Java's class files begin with the same four bytes; their next field is a version in the forties or more.
    private static bool LooksUniversal(ReadOnlySpan<byte> file) =>
        BinaryPrimitives.ReadUInt32BigEndian(file[4..]) is > 0 and < 32;

    private static Version? Universally(ReadOnlySpan<byte> file, bool isWide)
    {
        var count = (int)BinaryPrimitives.ReadUInt32BigEndian(file[4..]);
        var entrySize = isWide ? 32 : 20;
        Version? highest = null;
        for (var i = 0; i < count; i++)
        {
            var entry = Slice(file, 8 + i * entrySize, entrySize);
            var (offset, size) = isWide
                ? (BinaryPrimitives.ReadUInt64BigEndian(entry[8..]), BinaryPrimitives.ReadUInt64BigEndian(entry[16..]))
                : (BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
            var image = Slice(file, checked((int)offset), checked((int)size));
            var minimum = BinaryPrimitives.ReadUInt32LittleEndian(image) is Thin32 or Thin64
                ? Thin(image)
                : throw new InvalidDataException($"Image {i} of the universal file is not a Mach-O image.");
            if (minimum > highest)
                highest = minimum;
        }

        return highest;
    }

    private static Version? Thin(ReadOnlySpan<byte> image)
    {
        var is64 = BinaryPrimitives.ReadUInt32LittleEndian(image) == Thin64;
        var header = Slice(image, 0, is64 ? 32 : 28);
        var commands = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[16..]);
        var offset = header.Length;
        for (var i = 0; i < commands; i++)
        {
            var command = Slice(image, offset, 8);
            var kind = BinaryPrimitives.ReadUInt32LittleEndian(command);
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(command[4..]);
            if (size < 8)
                throw new InvalidDataException($"Load command {i} is {size} bytes long.");
            var body = Slice(image, offset, size);
            switch (kind)
            {
                case BuildVersion when BinaryPrimitives.ReadUInt32LittleEndian(Slice(body, 8, 4)) == MacOs:
                    return Decode(BinaryPrimitives.ReadUInt32LittleEndian(Slice(body, 12, 4)));
                case VersionMinMacOs:
                    return Decode(BinaryPrimitives.ReadUInt32LittleEndian(Slice(body, 8, 4)));
            }

            offset += size;
        }

        return null;
    }

    // X.Y.Z in nibbles: xxxx.yy.zz.
    private static Version Decode(uint version) =>
        new((int)(version >> 16), (int)((version >> 8) & 0xFF), (int)(version & 0xFF));

    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, int offset, int length) =>
        offset >= 0 && length >= 0 && offset <= file.Length - length
            ? file.Slice(offset, length)
            : throw new InvalidDataException($"The image is cut short: {length} bytes at {offset} are missing.");
}
