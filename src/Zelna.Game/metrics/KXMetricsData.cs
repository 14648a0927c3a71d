using System.Numerics;
using Zelna.Game.Platform;

namespace Zelna.Game.Metrics;

/// <summary>
/// The metrics package's settings record ("KXMetricsSettings"). On the desktop its keys and its
/// verbose switch come from the service settings on first use of <see cref="Instance"/>; the
/// rest keep a new record's values. All of them are settings of the build, not of the player.
/// </summary>
public sealed class KXMetricsData
{
    public const string AssetName = "KXMetricsSettings";

    static KXMetricsData? instance;

    public bool verboseLogging;
    public bool enableConsentForm;
    public bool editorOnlySdkEnabled = true;
    public bool showRecordingDot = true;
    public bool recordingDotUsesCustomPosition;
    public string developerKey = "";
    public string projectKey = "";
    public string privacyPolicyUrl = "";
    public KXConsentShowTrigger consentShowTrigger = KXConsentShowTrigger.AutomaticWhenRequired;
    public KXRecordingDotPosition recordingDotPosition = KXRecordingDotPosition.TopLeft;
    public KXRecordingDotPosition recordingDotCustomPositionAnchor = KXRecordingDotPosition.Centre;
    public Vector2 recordingDotCustomPosition;

    public static KXMetricsData Instance
    {
        get => instance ??= From(ServiceSettings.Current);
        internal set => instance = value;
    }

    public static KXMetricsData From(ServiceSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return new KXMetricsData
        {
            developerKey = settings.MetricsDeveloperKey,
            projectKey = settings.MetricsProjectKey,
            verboseLogging = settings.MetricsVerbose,
        };
    }

    public bool VerboseLoggingEnabled => verboseLogging;
    public bool EnableConsentForm => enableConsentForm;
    public bool EditorOnlySdkEnabled => editorOnlySdkEnabled;
    public string DeveloperKey => developerKey;
    public string ProjectKey => projectKey;
    public string PrivacyPolicyUrl => privacyPolicyUrl;
    public KXConsentShowTrigger ConsentShowTrigger => consentShowTrigger;
    public bool ShowRecordingDot => showRecordingDot;

    public bool RecordingDotUsesCustomPosition
    {
        get => recordingDotUsesCustomPosition;
        set => recordingDotUsesCustomPosition = value;
    }

    public KXRecordingDotPosition RecordingDotPosition
    {
        get => recordingDotPosition;
        set => recordingDotPosition = value;
    }

    public KXRecordingDotPosition RecordingDotCustomPositionAnchor
    {
        get => recordingDotCustomPositionAnchor;
        set => recordingDotCustomPositionAnchor = value;
    }

    public Vector2 RecordingDotCustomPosition
    {
        get => recordingDotCustomPosition;
        set => recordingDotCustomPosition = value;
    }

    public static void SetKeys(string developerKey, string projectKey, bool consentForm, KXConsentShowTrigger consentShowTrigger,
        string privacyPolicyUrl, bool verbose)
    {
        var data = Instance;
        data.developerKey = developerKey;
        data.projectKey = projectKey;
        data.enableConsentForm = consentForm;
        data.consentShowTrigger = consentShowTrigger;
        data.privacyPolicyUrl = privacyPolicyUrl;
        data.verboseLogging = verbose;
    }

    internal static void ResetStatics() => instance = null;
}
