using System.Text.Json;
using Zelna.Engine.Input;
using Zelna.Engine.Platform;
using Zelna.Engine.Storage;
using Zelna.Engine.Web;

namespace Zelna.Game.Metrics;

/// <summary>
/// The session client's requests to the metrics service: registering the machine, starting,
/// resuming, completing and failing a session, and (in the sibling file) the uploads of a
/// recorded chunk. Every request is fire-and-forget: its answer is logged and acted on when it
/// arrives, and a failure is logged and never retried.
/// </summary>
public static partial class KXCorvelWebRequests
{
    public const string HasOpenedKey = "KXM_HasOpened";

    /// <summary>"first" in the very first registration on a machine.</summary>
    public const int FirstOpening = 75;

    public static readonly TimeSpan JsonTimeout = TimeSpan.FromSeconds(10);

    static readonly IReadOnlyDictionary<string, string> JsonHeaders = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Content-Type"] = "application/json",
        ["accept"] = "text/plain",
    };

    static KXCorvelServers Servers => KXCorvelUtility.servers ?? throw new InvalidOperationException("The metrics session client has not been made.");

    static void Verbose(string text) => KXCorvelUtility.VerboseLog(text);

    static void Error(string text) => KXCorvelUtility.ErrorLog(text);

    public static WebOperation CreateWebRequest(string url, string json) => Http.PostJson(url, json, JsonHeaders, JsonTimeout);

    internal static WebOperation Post(string path, string json) => CreateWebRequest(Servers.Json(path), json);

    public static void RegisterDevice()
    {
        Verbose($"Beginning to Register Device... SDK = corvel v{KXCorvelUtility.SdkVersion}");
        bool opened = Prefs.HasKey(HasOpenedKey);
        Prefs.SetInt(HasOpenedKey, 1);
        Prefs.Save();
        var device = Application.Device;
        string body = KXCorvelBody.Write(w =>
        {
            var data = KXMetricsData.Instance;
            w.WriteString("developer", data.DeveloperKey);
            w.WriteString("project", data.ProjectKey);
            w.WriteString("osVersion", KXCorvelUtility.EngineVersion);
            w.WriteNumber("apiLevel", 1);
            w.WriteString("platform", "EDITOR");
            w.WriteNumber("ramMB", device.SystemMemoryMB);
            w.WriteString("screenResolution", $"{Screen.Width}x{Screen.Height}");
            w.WriteString("cpu", device.ProcessorType);
            w.WriteString("gpu", device.GraphicsDevice);
            w.WriteString("manufacturer", Environment.MachineName);
            w.WriteString("model", device.Model);
            w.WriteString("appVersion", Application.Version);
            w.WriteString("sdkVersion", KXCorvelUtility.SdkVersion);
            w.WriteString("sdk", "corvel");
            w.WriteNumber("timezone", KXCorvelBody.TimeZoneMinutes);
            w.WriteNumber("storageFreeMB", 0);
            w.WriteNumber("first", opened ? 0 : FirstOpening);
            w.WriteString("package", KXCorvelUtility.PackageName);
        });
        Post("/device/register", body).Completed += op =>
        {
            if (!Answered(op, "Register failed!", out var answer, verboseError: false)) return;
            if (answer.Data is not { } data || !data.TryGetProperty("device", out var registered) || registered.ValueKind != JsonValueKind.Object)
            {
                Error("Register failed! No device data found!");
                return;
            }
            KXCorvelUtility.DeviceId = TextOf(registered, "id");
            KXCorvelUtility.Country = TextOf(registered, "country");
            Prefs.Save();
            KXCorvelUtility.LoadSessionData(data);
        };
    }

    public static void StartSession()
    {
        Verbose($"Beginning to Start Session... SDK = corvel v{KXCorvelUtility.SdkVersion}");
        string body = KXCorvelBody.Write(w =>
        {
            var data = KXMetricsData.Instance;
            w.WriteString("developer", data.DeveloperKey);
            w.WriteString("project", data.ProjectKey);
            w.WriteString("device", KXCorvelUtility.DeviceId);
            w.WriteString("osVersion", KXCorvelUtility.EngineVersion);
            w.WriteNumber("apiLevel", 1);
            w.WriteString("appVersion", Application.Version);
            w.WriteString("sdk", "corvel");
            w.WriteString("sdkVersion", KXCorvelUtility.SdkVersion);
            w.WriteNumber("timezone", KXCorvelBody.TimeZoneMinutes);
            w.WriteNumber("storageFreeMB", 0);
        });
        Post("/device/session/start", body).Completed += op =>
        {
            if (!Answered(op, "StartSession failed!", out var answer)) return;
            Verbose("StartSession success. ReturnJson =\n" + op.Text);
            Verbose("StartSession success. Loading session data.");
            if (answer.Data is not { } data)
            {
                Error("StartSession failed! No session data found!");
                return;
            }
            if (data.TryGetProperty("country", out _)) KXCorvelUtility.Country = TextOf(data, "country");
            KXCorvelUtility.LoadSessionData(data);
        };
    }

    public static void ResumeSession(DateTime timeStopped)
    {
        Verbose("Attempting to resume session...");
        string body = KXCorvelBody.Write(w =>
        {
            KXCorvelBody.Identity(w);
            w.WriteNumber("deviceTime", KXCorvelBody.UnixMilliseconds(Zelna.Engine.Clock.UtcNow));
            w.WriteNumber("sessionLostFocusTime", KXCorvelBody.LocalToUnixMilliseconds(timeStopped));
        });
        Post("/device/session/resume", body).Completed += op =>
        {
            if (!Answered(op, "ResumeSession failed!", out _)) return;
            Verbose("ResumeSessionsuccess. ReturnJson = \n" + op.Text);
            Verbose("ResumeSession success. Attempting to restart recording...");
            KXCorvelRecorder.Instance.TryResumeRecording();
        };
    }

    public static void ConfirmCompletePendingUpload()
    {
        Verbose("Confirming recording complete, pending upload...");
        Post("/device/session/pendingFiles", KXCorvelBody.Write(KXCorvelBody.Identity)).Completed += op =>
        {
            if (op.IsSuccess) Verbose("Confirmed complete, pending upload.");
            else Error("ConfirmedComplete request failed! Response = " + op.Error);
        };
    }

    public static void UploadComplete(bool final)
    {
        Verbose("Setting Upload Complete...");
        string body = KXCorvelBody.Write(w =>
        {
            KXCorvelBody.Identity(w);
            w.WriteBoolean("final", final);
        });
        Post("/device/session/complete", body).Completed += op =>
        {
            if (op.IsSuccess) Verbose("UploadComplete success!");
            else Error($"UploadComplete request failed! Code: {op.StatusCode}, Message: {op.Error}");
        };
    }

    public static void SessionFailed(string reason)
    {
        Verbose("Setting Session Failed...");
        Post("/device/session/failed", FailureBody(reason)).Completed += op =>
        {
            if (op.IsSuccess) Verbose("SessionFailed success!");
            else Error($"SessionFailed request failed! Code: {op.StatusCode}, Message: {op.Error}");
        };
    }

    public static void RecordingFailed(string reason)
    {
        Verbose("Setting Recording failed! Reason = " + reason);
        Post("/device/session/failed", FailureBody(reason)).Completed += op =>
        {
            if (Answered(op, "RecordingMarkFailed failed!", out _, verboseError: false)) Verbose("RecordingMarkFailed success.");
        };
    }

    static string FailureBody(string reason) => KXCorvelBody.Write(w =>
    {
        KXCorvelBody.Identity(w);
        w.WriteString("reason", reason);
    });

    /// <summary>
    /// True for an answer without an error; otherwise logs the failure as the service names it:
    /// the result kind for a request that got no good answer, the service's code for a refusal.
    /// </summary>
    static bool Answered(WebOperation op, string failed, out KXCorvelAnswer answer, bool verboseError = true)
    {
        if (!op.IsSuccess)
        {
            answer = KXCorvelAnswer.None;
            Error($"{failed} Code: {op.Result}, Message = {op.Error}");
            return false;
        }
        answer = KXCorvelAnswer.Read(op.Text);
        if (!answer.HasError) return true;
        if (verboseError) Verbose("Error");
        Error($"{failed} Code: {answer.ErrorCode}, Message: {answer.ErrorMessage}");
        return false;
    }

    static string TextOf(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
}
