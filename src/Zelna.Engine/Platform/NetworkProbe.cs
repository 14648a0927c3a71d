using System.Net.NetworkInformation;

namespace Zelna.Engine.Platform;

/// <summary>Reachability as the desktop sees it: any network interface up, other than loopback, counts.</summary>
public static class NetworkProbe
{
    public static NetworkReachability Read()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable()
                ? NetworkReachability.ReachableViaLocalArea
                : NetworkReachability.NotReachable;
        }
        catch (NetworkInformationException)
        {
            return NetworkReachability.NotReachable;
        }
    }
}
