using System.Buffers.Binary;

namespace IronCup.Protocol;

/// <summary>One message on the matchmaker's wire: payload length, id and payload, little-endian.</summary>
public sealed record MatchmakingFrame(short Id, byte[] Payload)
{
    private const int HeaderSize = 4;

    public static MatchmakingFrame Of(short id, MatchmakingMessage message)
    {
        using var payload = new MemoryStream();
        using var writer = new BinaryWriter(payload);
        message.Serialize(writer);
        return new MatchmakingFrame(id, payload.ToArray());
    }

    /// <summary>Waits for a whole frame, however the stream splits it.</summary>
    /// <exception cref="EndOfStreamException">The other side has closed the connection.</exception>
    public static async Task<MatchmakingFrame> ReadAsync(Stream stream, CancellationToken cancel)
    {
        var header = new byte[HeaderSize];
        await stream.ReadExactlyAsync(header, cancel).ConfigureAwait(false);
        var payload = new byte[BinaryPrimitives.ReadUInt16LittleEndian(header)];
        await stream.ReadExactlyAsync(payload, cancel).ConfigureAwait(false);
        return new MatchmakingFrame(BinaryPrimitives.ReadInt16LittleEndian(header.AsSpan(2)), payload);
    }

    public byte[] ToBytes()
    {
        var bytes = new byte[HeaderSize + Payload.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, checked((ushort)Payload.Length));
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(2), Id);
        Payload.CopyTo(bytes, HeaderSize);
        return bytes;
    }

    /// <exception cref="IOException">The payload is not exactly one <typeparamref name="T"/>.</exception>
    public T Read<T>() where T : MatchmakingMessage, new()
    {
        using var reader = new BinaryReader(new MemoryStream(Payload));
        var message = new T();
        message.Deserialize(reader);
        return reader.BaseStream.Position == Payload.Length
            ? message
            : throw new IOException($"Message {Id} is longer than its fields.");
    }
}
