using System.Diagnostics;
using System.Numerics;
using System.Text.Json.Nodes;
using Zelna.Engine.Input;

namespace Zelna.Game.Metrics;

/// <summary>
/// Collects the metadata record of the chunk being recorded: device state, memory every 5
/// seconds, focus and pause changes, the pointer's touches and the game's bookmarks, each at
/// its time into the recording (which the recorder sets every frame). Bookmarks outlive a
/// chunk: each chunk starts with the last state of every one. Lives on its own object, made on
/// first use; it runs after the recorder in each frame, so it sees the frame's recording time.
/// </summary>
[ExecutionOrder(1)]
public sealed class KXCorvelRecordingData : Behaviour
{
    public const float MemorySampleSeconds = 5f;
    public const long MoveSampleMilliseconds = 100;

    static KXCorvelRecordingData? instance;

    /// <summary>Where touches come from; none records no touches.</summary>
    public static IInputWrapper? input;

    public enum TouchState { Down = 0, Move = 1, Up = 2 }

    public readonly JsonArray thermalStateChanges = new();
    public readonly JsonArray lowPowerModeChanges = new();
    public readonly JsonArray batteryLevelData = new();
    public readonly JsonArray memoryUsageData = new();
    public readonly JsonArray orientationData = new();
    public readonly JsonArray focusData = new();
    public readonly JsonArray touchData = new();
    public readonly JsonArray bookmarks = new();

    /// <summary>Milliseconds into the chunk being recorded.</summary>
    public long currentRecordingTime;

    /// <summary>Local time at the chunk's start, in ticks.</summary>
    public long timestamp;

    public float memoryUpdateCooldown;

    /// <summary>Width over height of the recorded picture against the screen; the recorder films the window itself, so 1.</summary>
    public float recordedAspectRatio = 1f;

    public bool recording;

    public static KXCorvelRecordingData Instance
    {
        get
        {
            if (instance.IsAlive()) return instance;
            instance = new GameObject("KXCorvelRecordingData").AddComponent<KXCorvelRecordingData>();
            if (input is null)
            {
                var pointer = new OldInputWrapper();
                if (pointer.InputSystemEnabled()) input = pointer;
                else KXCorvelUtility.ErrorLog("Could not find Input System. Please install an Input System!");
            }
            return instance;
        }
    }

    public void SetRecordingTime(float seconds) => currentRecordingTime = (long)(seconds * 1000);

    public void SetRecordingAspectRatio(float ratio) => recordedAspectRatio = ratio;

    protected override void Update()
    {
        if (!recording) return;
        if (input is not null)
        {
            if (input.GetMouseButtonDown(out var down)) Touch(TouchState.Down, down);
            else if (input.GetMouseButtonUp(out var up)) Touch(TouchState.Up, up);
            else if (input.GetMouseButton(out var held)) Touch(TouchState.Move, held);
        }
        memoryUpdateCooldown -= Time.UnscaledDeltaTime;
        if (memoryUpdateCooldown > 0f) return;
        AddMemorySample();
        memoryUpdateCooldown = MemorySampleSeconds;
    }

    /// <summary>Starts the record of a new chunk.</summary>
    public void ResetData()
    {
        currentRecordingTime = 0;
        timestamp = Clock.Now.Ticks;
        foreach (var array in new[] { thermalStateChanges, lowPowerModeChanges, batteryLevelData, memoryUsageData, orientationData, focusData, touchData })
            array.Clear();
        thermalStateChanges.Add(new JsonObject { ["state"] = "fair" });
        lowPowerModeChanges.Add(new JsonObject { ["state"] = false });
        batteryLevelData.Add(new JsonObject { ["level"] = 1 });
        orientationData.Add(new JsonObject { ["orientation"] = Screen.Width < Screen.Height ? "portrait" : "LandscapeLeft" });
        AddMemorySample();
        memoryUpdateCooldown = MemorySampleSeconds;
        foreach (var bookmark in bookmarks)
        {
            if (bookmark!["samples"] is not JsonArray { Count: > 0 } samples) continue;
            var last = samples[^1]!;
            samples.Clear();
            last["t"] = 0;
            samples.Add(last);
        }
        recording = true;
    }

    void AddMemorySample()
    {
        using var process = Process.GetCurrentProcess();
        memoryUsageData.Add(new JsonObject { ["time"] = currentRecordingTime, ["memory"] = process.PrivateMemorySize64 / 1048576 });
    }

    public void Touch(TouchState state, Vector2 position)
    {
        long t = currentRecordingTime;
        if (state == TouchState.Down) touchData.Add(new JsonObject { ["start"] = t, ["samples"] = new JsonArray() });
        if (touchData.Count == 0) return;
        var touch = touchData[^1]!.AsObject();
        if (touch.ContainsKey("end")) return;
        var samples = touch["samples"]!.AsArray();
        long start = (long)touch["start"]!;
        bool due = samples.Count == 0 || state != TouchState.Move || t - start - (long)samples[^1]!["t"]! >= MoveSampleMilliseconds;
        if (due) samples.Add(Sample(t - start, position));
        if (state == TouchState.Up) touch["end"] = t;
    }

    JsonObject Sample(long t, Vector2 position)
    {
        float x = Math.Clamp(position.X / Math.Max(1, Screen.Width), 0f, 1f);
        float y = Math.Clamp(1f - position.Y / Math.Max(1, Screen.Height), 0f, 1f);
        if (Screen.Width < Screen.Height) x = (x - 0.5f) * recordedAspectRatio + 0.5f;
        return new JsonObject { ["t"] = t, ["x"] = x, ["y"] = y };
    }

    /// <summary>The recorder passes focus changes on before it acts on them, so a chunk's record ends with its cause.</summary>
    public void NoteFocus(bool hasFocus)
    {
        if (recording) focusData.Add(new JsonObject { ["time"] = currentRecordingTime, ["state"] = hasFocus, ["reason"] = hasFocus ? "GainedFocus" : "LostFocus" });
    }

    public void NotePause(bool paused)
    {
        if (recording) focusData.Add(new JsonObject { ["time"] = currentRecordingTime, ["pause"] = paused, ["reason"] = paused ? "GamePaused" : "GameResumed" });
    }

    public void ToggleBookmark(string name, bool on)
    {
        var bookmark = bookmarks.FirstOrDefault(b => (string?)b!["name"] == name)?.AsObject();
        if (bookmark is null)
        {
            bookmark = new JsonObject { ["name"] = name };
            bookmarks.Add(bookmark);
        }
        if (bookmark["samples"] is not JsonArray samples)
        {
            samples = new JsonArray();
            bookmark["samples"] = samples;
        }
        // Between recordings only the latest state matters: it is what the next chunk starts with.
        if (!recording && samples.Count > 0)
        {
            samples[^1]!["t"] = currentRecordingTime;
            samples[^1]!["on"] = on;
        }
        else samples.Add(new JsonObject { ["t"] = currentRecordingTime, ["on"] = on });
    }

    /// <summary>Ends the chunk's record and gives it as compact JSON.</summary>
    public string CompileDataForUpload()
    {
        recording = false;
        var record = new JsonObject
        {
            ["timestamp"] = timestamp,
            ["thermalState"] = thermalStateChanges.DeepClone(),
            ["lowPowerMode"] = lowPowerModeChanges.DeepClone(),
            ["battery"] = batteryLevelData.DeepClone(),
            ["memoryUsage"] = memoryUsageData.DeepClone(),
            ["orientation"] = orientationData.DeepClone(),
            ["focus"] = focusData.DeepClone(),
            ["touches"] = touchData.DeepClone(),
            ["bookmarks"] = bookmarks.DeepClone(),
        };
        return record.ToJsonString();
    }

    internal static void ResetStatics()
    {
        instance = null;
        input = null;
    }
}
