using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Halvorine.Core;

/// <summary>One question to a time server, asked on a worker thread that shares nothing with any other request.</summary>
sealed class NtpRequest : IDisposable
{
    const int LargestReply = 512;

    // Counted from the request, not from the first frame that looks for the reply.
    static readonly TimeSpan ReplyLimit = TimeSpan.FromSeconds(3);

    readonly Thread timeRequestThread;
    readonly CancellationTokenSource superseded = new();
    readonly TimeProvider clock;
    readonly long started;
    volatile bool threadRunning = true;

    /// <param name="clock">Measures how long the server takes; the device's date is never read from it.</param>
    public NtpRequest(DnsEndPoint server, TimeProvider clock)
    {
        this.clock = clock;
        started = clock.GetTimestamp();
        timeRequestThread = new Thread(() => Run(server)) { IsBackground = true, Name = "Network time" };
        timeRequestThread.Start();
    }

    public bool IsDone => !threadRunning;

    public bool IsOverdue => clock.GetElapsedTime(started) >= ReplyLimit;

    /// <summary>Once done, the server's time; null if it gave none that can be believed.</summary>
    public DateTime? Time { get; private set; }

    /// <summary>Once done, what went wrong with the socket, if anything did.</summary>
    public string? Warning { get; private set; }

    public void Wait(TimeSpan limit) => timeRequestThread.Join(limit);

    public void Dispose() => superseded.Cancel();

    void Run(DnsEndPoint server)
    {
        using (var socket = Open())
        {
            if (socket != null)
                Ask(socket, server);
        }
        threadRunning = false;
    }

    Socket? Open()
    {
        try
        {
            return new Socket(SocketType.Dgram, ProtocolType.Udp);
        }
        catch (SocketException error)
        {
            Warning = $"Cannot open UDP port: {error.Message}";
            return null;
        }
    }

    void Ask(Socket socket, DnsEndPoint server)
    {
        using var closing = superseded.Token.Register(socket.Dispose);
        try
        {
            // A connected socket hears nobody but the server that was asked.
            socket.Connect(Resolve(server.Host), server.Port);
            var mark = NewMark();
            socket.Send(NtpPacket.Request(mark));
            var reply = new byte[LargestReply];
            Time = Judge(reply.AsSpan(0, socket.Receive(reply)), mark);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or ArgumentException)
        {
            Warning = $"Cannot get time via NTP: {error.Message}";
        }
    }

    /// <summary>A reply counts only if it answers this very request, in time, with a date that this build believes.</summary>
    DateTime? Judge(ReadOnlySpan<byte> reply, ulong mark) =>
        NtpPacket.Echoes(reply, mark)
        && !IsOverdue
        && NtpPacket.ReadTime(reply) is { } time
        && BelievableTime.Admits(time)
            ? time
            : null;

    // Never zero, which is what a server that echoes nothing leaves in its place.
    static ulong NewMark() =>
        BinaryPrimitives.ReadUInt64LittleEndian(RandomNumberGenerator.GetBytes(sizeof(ulong))) | 1;

    static IPAddress Resolve(string host) =>
        Dns.GetHostAddresses(host).MinBy(address => address.AddressFamily != AddressFamily.InterNetwork)
        ?? throw new SocketException((int)SocketError.HostNotFound);
}
