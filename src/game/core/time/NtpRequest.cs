using System.Net;
using System.Net.Sockets;

namespace Halvorine.Core;

/// <summary>One question to a time server, asked on a worker thread that shares nothing with any other request.</summary>
sealed class NtpRequest : IDisposable
{
    const int LargestReply = 512;

    readonly Thread timeRequestThread;
    readonly CancellationTokenSource superseded = new();
    volatile bool threadRunning = true;

    public NtpRequest(DnsEndPoint server)
    {
        timeRequestThread = new Thread(() => Run(server)) { IsBackground = true, Name = "Network time" };
        timeRequestThread.Start();
    }

    public bool IsDone => !threadRunning;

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
            socket.Send(NtpPacket.Request());
            var reply = new byte[LargestReply];
            Time = NtpPacket.ReadTime(reply.AsSpan(0, socket.Receive(reply)));
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or ArgumentException)
        {
            Warning = $"Cannot get time via NTP: {error.Message}";
        }
    }

    static IPAddress Resolve(string host) =>
        Dns.GetHostAddresses(host).MinBy(address => address.AddressFamily != AddressFamily.InterNetwork)
        ?? throw new SocketException((int)SocketError.HostNotFound);
}
