using System.Globalization;
using System.Net;
using System.Net.Mail;
using Zelna.Engine.Platform;
using Zelna.Game.Platform;

namespace Zelna.Game.UI.Popups;

/// <summary>
/// The settings' two addresses: the privacy page on the maker's host and the feedback mail, whose
/// subject names the version and whose body tells the machine, the screen and the game services'
/// state. Both come from the build's settings; one that is missing, or not a plain address (a mail
/// address carrying its own query, a host that is not https), is not offered.
/// </summary>
public static class FeedbackMail
{
    public const string PrivacyPath = "/privacy.php";
    public const string TermsPath = "/terms.php";

    /// <summary>The support address, when it is a plain mail address.</summary>
    public static string? SupportAddress
    {
        get
        {
            string mail = ServiceSettings.Current.SupportMail;
            bool plain = mail.Length > 0 && mail.IndexOfAny(['?', '&', '#', '/', ' ']) < 0
                && MailAddress.TryCreate(mail, out var parsed) && parsed.Address == mail;
            return plain ? mail : null;
        }
    }

    /// <summary>The privacy page, when the host is an https address.</summary>
    public static string? PrivacyPage => OnHost(PrivacyPath);

    /// <summary>The terms of service, beside the privacy page on the same host.</summary>
    public static string? TermsPage => OnHost(TermsPath);

    static string? OnHost(string path)
    {
        string host = ServiceSettings.Current.PrivacyHost.TrimEnd('/');
        return Uri.TryCreate(host, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && uri.Query.Length == 0
            ? host + path : null;
    }

    public static string Subject => "Brustle Zelna Run: Feedback (" + Application.Version + ")";

    public static string Body(bool showWithCloudSaveOption)
    {
        var device = Application.Device;
        var unread = DeviceFacts.Unread;
        var (width, height) = MenuSettings.ScreenPixels;
        var c = CultureInfo.InvariantCulture;
        return Known(device.OperatingSystem, unread.OperatingSystem) + " -- " + Known(device.Model, unread.Model) + " -- "
            + Known(device.GraphicsVendor, unread.GraphicsVendor) + " -- " + Known(device.GraphicsDevice, unread.GraphicsDevice)
            + string.Format(c, "\n Screen size: {0} x {1}", width, height)
            + string.Format(c, "\nGameServicesSupported: {0}", QMGameServicesManager.GameServicesSupported)
            + string.Format(c, "\nShowWithCloudSaveOption: {0}", showWithCloudSaveOption)
            + string.Format(c, "\nGameServicesSignedIn: {0}", QMGameServicesManager.IsSignedIn == GameServicesSignedIn.SignedIn);
    }

    /// <summary>The whole mail address to open; null when no support address is set.</summary>
    public static string? Address(bool showWithCloudSaveOption) => SupportAddress is { } mail
        ? "mailto:" + mail + "?subject=" + Escape(Subject) + "&body=" + Escape(Body(showWithCloudSaveOption))
        : null;

    /// <summary>Escapes a text as a query value, its spaces as %20 rather than "+", which mail programs keep.</summary>
    public static string Escape(string text) => WebUtility.UrlEncode(text ?? "").Replace("+", "%20", StringComparison.Ordinal);

    static string Known(string fact, string unread) => string.IsNullOrWhiteSpace(fact) || fact == unread ? "unknown" : fact;
}
