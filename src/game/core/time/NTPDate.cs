using System.Net;

namespace Halvorine.Core;

/// <summary>Network time: the last moment that a time server gave, plus the real time that has passed since.</summary>
public sealed class NTPDate : Component
{
    public const int NTP_SERVER_PORT = 123;

    private const float NTP_TIMEOUT = 3;

    private int NTP_SERVER_ID;
    private NtpRequest? attempt;
    private double attemptStart;
    private DateTime syncedDateTime;
    private double lastSytemSyncTime;

    /// <summary>The public servers that are asked when the player names none.</summary>
    public static IReadOnlyList<DnsEndPoint> NTP_SERVERS { get; } =
    [
        new("pool.ntp.org", NTP_SERVER_PORT),
        new("time.cloudflare.com", NTP_SERVER_PORT),
        new("time.google.com", NTP_SERVER_PORT),
        new("time.nist.gov", NTP_SERVER_PORT),
        new("ptbtime1.ptb.de", NTP_SERVER_PORT),
        new("ntp.nict.jp", NTP_SERVER_PORT),
        new("ntp.se", NTP_SERVER_PORT),
    ];

    /// <summary>The servers to ask; after a failure the next one has its turn. With none, the game is offline.</summary>
    public required IReadOnlyList<DnsEndPoint> Servers { private get; init; }

    /// <summary>
    /// How long to block for each reply. It is zero in a window; a run that is faster than real time sets it, so that a
    /// reply always takes one frame.
    /// </summary>
    public TimeSpan ReplyWait { private get; init; }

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
        if (Servers.Count == 0)
            return;
        attempt?.Dispose();
        attempt = new NtpRequest(Servers[NTP_SERVER_ID]);
        attempt.Wait(ReplyWait);
        attemptStart = Clock.RealTime;
        IsTimeSynced = false;
    }

    protected override void OnCreate() => SyncTime();

    protected override void OnFocus(bool focused)
    {
        if (focused)
            SyncTime();
    }

    protected override void OnDestroy() => attempt?.Dispose();

    protected override void OnFrame()
    {
        if (attempt != null && (attempt.IsDone || Clock.RealTime - attemptStart >= NTP_TIMEOUT))
            Conclude(attempt);
    }

    private void Conclude(NtpRequest request)
    {
        var (time, warning) = request.IsDone ? (request.Time, request.Warning) : default;
        request.Dispose();
        if (warning != null)
            Log.Warning(warning);

        if (time is { } now)
            (syncedDateTime, lastSytemSyncTime) = (now, Clock.RealTime);
        else
            NTP_SERVER_ID = (NTP_SERVER_ID + 1) % Servers.Count;
        attempt = null;
        IsTimeSynced = time != null;
    }
}
