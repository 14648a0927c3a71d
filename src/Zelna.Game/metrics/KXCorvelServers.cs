using System.Text.RegularExpressions;
using Zelna.Engine.Web;
using Zelna.Game.Platform;

namespace Zelna.Game.Metrics;

/// <summary>
/// The metrics service as the session client reaches it: the JSON server, the file server, the
/// upload key and whether the developer allows recordings, from the service settings. The
/// service gives each developer account hosts of its own: "{developer}" in a server's address
/// stands for the developer key, which must then be a plain host label, so that no key can send
/// requests elsewhere. <see cref="Redact"/> masks every key in a text before it is logged.
/// </summary>
public sealed partial class KXCorvelServers
{
    const string DeveloperSlot = "{developer}";

    readonly ServiceSettings settings;

    KXCorvelServers(ServiceSettings settings, string jsonServer, string fileServer)
    {
        this.settings = settings;
        JsonServer = jsonServer;
        FileServer = fileServer;
    }

    public string JsonServer { get; }

    /// <summary>Empty when recordings cannot be uploaded.</summary>
    public string FileServer { get; }

    public string UploadKey => settings.MetricsUploadKey;

    /// <summary>The developer allows recordings and they have somewhere to go.</summary>
    public bool MayRecord => settings.MetricsRecording && FileServer.Length > 0 && UploadKey.Length > 0;

    public string Json(string path) => JsonServer + path;

    public string Files(string path) => FileServer + path;

    public string Redact(string text) => settings.Redact(text);

    [GeneratedRegex("^[A-Za-z0-9-]{1,63}$")]
    private static partial Regex HostLabel();

    /// <summary>The servers, or null with the reason the session client cannot run.</summary>
    public static KXCorvelServers? From(ServiceSettings settings, out string whyNot)
    {
        ArgumentNullException.ThrowIfNull(settings);
        whyNot = "";
        if (settings.MetricsDeveloperKey.Length == 0 || settings.MetricsProjectKey.Length == 0)
            whyNot = "the metrics developer and project keys are not set.";
        else if (!TryAddress(settings.MetricsJsonServer, settings.MetricsDeveloperKey, out string json))
            whyNot = "the metrics JSON server is not set, or its address is not https (plain http only on the loopback interface).";
        else if (settings.MetricsJsonServer.Contains(DeveloperSlot, StringComparison.Ordinal) && !HostLabel().IsMatch(settings.MetricsDeveloperKey))
            whyNot = "the metrics developer key cannot stand in a host name (letters, digits and '-' only).";
        else
        {
            string files = TryAddress(settings.MetricsFileServer, settings.MetricsDeveloperKey, out string f) ? f : "";
            return new KXCorvelServers(settings, json, files);
        }
        return null;
    }

    static bool TryAddress(string template, string developerKey, out string address)
    {
        address = template.Replace(DeveloperSlot, developerKey, StringComparison.Ordinal).TrimEnd('/');
        return address.Length > 0 && WebModule.IsAllowedAddress(address);
    }
}
