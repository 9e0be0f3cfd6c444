using System.Text;

namespace IronCup.Protocol;

/// <summary>The payload of a <see cref="MatchmakingFrame"/>. A text is a two-byte count and that much UTF-8.</summary>
public abstract class MatchmakingMessage
{
    private const int MaxTextBytes = short.MaxValue;

    public abstract void Deserialize(BinaryReader reader);

    public abstract void Serialize(BinaryWriter writer);

    protected static string ReadText(BinaryReader reader)
    {
        var count = reader.ReadUInt16();
        var bytes = reader.ReadBytes(count);
        return count <= MaxTextBytes && bytes.Length == count
            ? Encoding.UTF8.GetString(bytes)
            : throw new IOException("A text is longer than its message allows.");
    }

    protected static void WriteText(BinaryWriter writer, string? text)
    {
        var bytes = Encoding.UTF8.GetBytes(text ?? "");
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bytes.Length, MaxTextBytes, nameof(text));
        writer.Write((ushort)bytes.Length);
        writer.Write(bytes);
    }
}

/// <summary>A message whose id says it all, as every reply of the matchmaker does.</summary>
public sealed class DefaultMessage : MatchmakingMessage
{
    public override void Deserialize(BinaryReader reader)
    {
    }

    public override void Serialize(BinaryWriter writer)
    {
    }
}

/// <summary>A message about one account.</summary>
public class DefaultMessageWithAccountId : MatchmakingMessage
{
    public string? AccountId { get; set; }

    public override void Deserialize(BinaryReader reader) => AccountId = ReadText(reader);

    public override void Serialize(BinaryWriter writer) => WriteText(writer, AccountId);
}

/// <summary>Asks to enter or to leave the queue.</summary>
public sealed class MatchmakingRequest : DefaultMessageWithAccountId;

/// <summary>Proves, with the backend's session ticket, whose connection this is.</summary>
public sealed class AuthorizationRequest : DefaultMessageWithAccountId
{
    public string? Ticket { get; set; }

    public override void Deserialize(BinaryReader reader)
    {
        base.Deserialize(reader);
        Ticket = ReadText(reader);
    }

    public override void Serialize(BinaryWriter writer)
    {
        base.Serialize(writer);
        WriteText(writer, Ticket);
    }
}
