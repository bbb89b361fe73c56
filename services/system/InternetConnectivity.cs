using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Pings a server once, says whether it answered quickly enough, and destroys its object.</summary>
public sealed class InternetConnectivity : Component
{
    private static readonly Wait BetweenLooks = Wait.RealSeconds(0.05f);

    /// <summary>The real seconds allowed for the answer.</summary>
    public float timeOut = 1;

    /// <summary>The round trip, in milliseconds, from which on the connection counts as too slow.</summary>
    public long ping = 130;

    public float tempTime;
    public bool busy;
    public string IP_Address = App.Service<ServiceSettings>().PingAddress;

    /// <summary>While a probe runs, a further request is dropped.</summary>
    public void CheckInternetConnection(float to, long p, Action<bool, IPing> callback)
    {
        (timeOut, ping) = (to, p);
        if (busy)
            return;

        busy = true;
        CheckPing(IP_Address, callback);
    }

    public void CheckPing(string ip, Action<bool, IPing> callback) => Start(Probe(App.Service<IPinger>().Send(ip), callback));

    private IEnumerator<Wait> Probe(IPing echo, Action<bool, IPing> callback)
    {
        double sentAt = Time.RealNow;
        while (!echo.IsDone && tempTime < timeOut)
        {
            yield return BetweenLooks;
            tempTime = (float)(Time.RealNow - sentAt);
        }

        bool isGood = echo.IsDone && tempTime < timeOut && echo.Milliseconds < ping;
        (busy, tempTime) = (false, 0);
        callback(isGood, echo);
        Object.Destroy();
    }
}
