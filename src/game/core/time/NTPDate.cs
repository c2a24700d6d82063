using System.Net;

namespace Halvorine.Core;

/// <summary>Network time: the last moment that a time server gave, plus the real time that has passed since.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A component lets go of what it owns when it is destroyed."
)]
public sealed class NTPDate : Component
{
    const int NTP_SERVER_PORT = 123;

    static readonly string[] NTP_SERVERS =
    [
        "pool.ntp.org",
        "time.cloudflare.com",
        "time.google.com",
        "time.nist.gov",
        "ptbtime1.ptb.de",
        "ntp.nict.jp",
        "ntp.se",
    ];

    DnsEndPoint[] servers = [];
    int NTP_SERVER_ID;
    NtpRequest? attempt;
    DateTime syncedDateTime;
    double lastSytemSyncTime;

    public bool IsTimeSyncedRaw { get; private set; }

    /// <summary>Whether network time is known. Asking while it is not starts an attempt.</summary>
    public bool IsTimeSynced
    {
        get
        {
            // Starting over would drop a reply that is on its way, and would never move on from a silent server.
            if (!IsTimeSyncedRaw && attempt == null)
                SyncTime();
            return IsTimeSyncedRaw;
        }
        private set
        {
            IsTimeSyncedRaw = value;
            EventsManager.Instance.TriggerEvent(EventName.TimeSyncDone, value);
        }
    }

    /// <summary>The present moment in UTC. It means something only while network time is known.</summary>
    public DateTime CurDate => syncedDateTime.AddSeconds(Clock.RealTime - lastSytemSyncTime);

    public void SyncTime()
    {
        if (servers.Length == 0)
            return;
        attempt?.Dispose();
        attempt = new NtpRequest(servers[NTP_SERVER_ID], Runtime.Instance.Options.Time);
        attempt.Wait(Runtime.Instance.Options.TimeReplyWait);
        IsTimeSynced = false;
    }

    protected override void OnCreate()
    {
        var named = Runtime.Instance.Options.TimeServers;
        servers = [.. (named.Count > 0 ? named : NTP_SERVERS).Select(ParseServer).OfType<DnsEndPoint>()];
        SyncTime();
    }

    protected override void OnSuspend(bool suspended) => OnFocus(!suspended);

    protected override void OnFocus(bool focused)
    {
        if (focused)
            SyncTime();
    }

    protected override void OnDestroy() => attempt?.Dispose();

    protected override void OnFrame()
    {
        // Timed by the request itself: the frame clock stands still while the window is minimised, and a first frame
        // after loading comes late.
        if (attempt != null && (attempt.IsDone || attempt.IsOverdue))
            Conclude(attempt);
    }

    /// <summary>A time server given as HOST or HOST:PORT; null if it is neither.</summary>
    public static DnsEndPoint? ReadServer(string address)
    {
        if (
            !Uri.TryCreate("ntp://" + address, UriKind.Absolute, out var uri)
            || uri.IdnHost.Length == 0
            || uri.UserInfo.Length > 0
            || uri.PathAndQuery != "/"
            || uri.Fragment.Length > 0
            || address.EndsWith(':')
        )
            return null;
        return uri.Port switch
        {
            -1 => new DnsEndPoint(uri.IdnHost, NTP_SERVER_PORT),
            > 0 => new DnsEndPoint(uri.IdnHost, uri.Port),
            _ => null,
        };
    }

    static DnsEndPoint? ParseServer(string address)
    {
        var server = ReadServer(address);
        if (server == null)
            Log.Warning($"The time server \"{address}\" is not HOST or HOST:PORT, and is ignored.");
        return server;
    }

    void Conclude(NtpRequest request)
    {
        var (time, warning) = request.IsDone ? (request.Time, request.Warning) : default;
        request.Dispose();
        if (warning != null)
            Log.Warning(warning);

        if (time is { } now)
            (syncedDateTime, lastSytemSyncTime) = (now, Clock.RealTime);
        else
            NTP_SERVER_ID = (NTP_SERVER_ID + 1) % servers.Length;
        attempt = null;
        IsTimeSynced = time != null;
    }
}
