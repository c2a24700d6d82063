using System.Net;
using System.Net.Sockets;

namespace Halvorine.Workbench;

/// <summary>Answers time requests on 127.0.0.1 with whatever its clock says.</summary>
public sealed class LoopbackTimeServer : IDisposable
{
    readonly UdpClient socket;
    readonly Func<DateTime> clock;
    volatile bool stopped;
    int replies;

    /// <param name="port">0 takes any free one.</param>
    public LoopbackTimeServer(Func<DateTime> clock, int port = 0)
    {
        this.clock = clock;
        socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, port));
        Address = socket.Client.LocalEndPoint!.ToString()!;
        new Thread(Serve) { IsBackground = true, Name = "Time server" }.Start();
    }

    public string Address { get; }
    public int Requests { get; private set; }
    public int Replies => Volatile.Read(ref replies);

    /// <summary>Who asked last.</summary>
    public IPEndPoint? Client { get; private set; }

    /// <summary>Changes each reply before it is sent; null from it means silence.</summary>
    public Func<byte[], byte[]?>? Tamper { get; set; }

    /// <summary>How far its clock moves on between a request and the reply, which tells the time at sending.</summary>
    public TimeSpan Delay { get; set; }

    public void Dispose()
    {
        stopped = true;
        socket.Dispose();
    }

    void Serve()
    {
        while (!stopped)
        {
            try
            {
                AnswerOne();
            }
            catch (Exception error) when (stopped || error is SocketException)
            {
                // Either the server was stopped or a client has gone away.
            }
        }
    }

    void AnswerOne()
    {
        IPEndPoint? client = null;
        var request = socket.Receive(ref client);
        Client = client;
        Requests++;
        for (var asked = clock(); clock() - asked < Delay && !stopped; )
            Thread.Sleep(1);
        var honest = NtpPacket.Reply(request, clock());
        if ((Tamper is { } tamper ? tamper(honest) : honest) is { } reply)
        {
            socket.Send(reply, client);
            Interlocked.Increment(ref replies);
        }
    }
}
