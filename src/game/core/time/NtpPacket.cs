using System.Buffers.Binary;

namespace Halvorine.Core;

/// <summary>The 48 bytes that a time server is asked with, and answers with.</summary>
public static class NtpPacket
{
    public const int NTP_BUFFER_SIZE = 48;

    const byte NTP_HEADER = 0x23; // no leap warning, version 4, client
    const byte ServerHeader = 0x24;
    const int ServerMode = 4;
    const int LeapUnsynchronised = 3;
    const int HighestStratum = 15;
    const int OriginTimestamp = 24;
    const int TransmitSeconds = 40;
    const int TransmitFraction = 44;
    const long EraSeconds = 1L << 32;

    static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>A request that carries an unguessable mark where its send time would be, for the reply to echo.</summary>
    public static byte[] Request(ulong mark)
    {
        byte[] request = [NTP_HEADER, .. new byte[NTP_BUFFER_SIZE - 1]];
        BinaryPrimitives.WriteUInt64BigEndian(request.AsSpan(TransmitSeconds), mark);
        return request;
    }

    /// <summary>What a first-rank server answers to a request at the given moment.</summary>
    public static byte[] Reply(ReadOnlySpan<byte> request, DateTime utc)
    {
        byte[] reply = [ServerHeader, 1, .. new byte[NTP_BUFFER_SIZE - 2]];
        if (request.Length >= NTP_BUFFER_SIZE)
            request[TransmitSeconds..NTP_BUFFER_SIZE].CopyTo(reply.AsSpan(OriginTimestamp));
        var (seconds, ticks) = Math.DivRem((utc - Epoch).Ticks, TimeSpan.TicksPerSecond);
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(TransmitSeconds), unchecked((uint)seconds));
        BinaryPrimitives.WriteUInt32BigEndian(
            reply.AsSpan(TransmitFraction),
            (uint)(ticks * uint.MaxValue / TimeSpan.TicksPerSecond)
        );
        return reply;
    }

    /// <summary>Whether a reply answers the request that carried this mark, and no other.</summary>
    public static bool Echoes(ReadOnlySpan<byte> reply, ulong mark) =>
        reply.Length >= NTP_BUFFER_SIZE && BinaryPrimitives.ReadUInt64BigEndian(reply[OriginTimestamp..]) == mark;

    /// <summary>The time in a reply; null unless it is whole and comes from a server that is itself synchronised.</summary>
    public static DateTime? ReadTime(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < NTP_BUFFER_SIZE)
            return null;

        var (leap, mode, stratum) = (reply[0] >> 6, reply[0] & 0b111, reply[1]);
        long seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitSeconds..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitFraction..]);
        if (
            mode != ServerMode
            || leap == LeapUnsynchronised
            || stratum is 0 or > HighestStratum
            || (seconds | fraction) == 0
        )
            return null;

        // The count wraps in February 2036, so a low one belongs to the era after that.
        if (seconds < EraSeconds / 2)
            seconds += EraSeconds;
        return Epoch.AddTicks(seconds * TimeSpan.TicksPerSecond + fraction * TimeSpan.TicksPerSecond / uint.MaxValue);
    }
}
