namespace Zelna.Engine.Animation;

/// <summary>
/// The older animation player: clips played by name, one at a time. Playing a clip it lacks does
/// nothing. With <see cref="PlayAutomatically"/> the first clip starts whenever the object is
/// switched on. A clip that does not loop stops at its end; the pose is the game's, read from
/// <see cref="CurrentClip"/> and <see cref="NormalizedTime"/>.
/// </summary>
public sealed class LegacyAnimation : Behaviour
{
    List<LegacyClip> clips = new();
    int current = -1;
    bool playing;
    float time;

    public bool PlayAutomatically { get; set; }

    public float Speed { get; set; } = 1f;

    public IReadOnlyList<LegacyClip> Clips => clips;

    public bool IsPlaying => playing;

    /// <summary>The clip playing or last played, empty when none.</summary>
    public string CurrentClip => current >= 0 ? clips[current].Name : "";

    /// <summary>Seconds into the current clip.</summary>
    public float Time => time;

    /// <summary>Plays done of the current clip (rising past 1 while a loop repeats).</summary>
    public float NormalizedTime => current >= 0 && clips[current].Length > 0f ? time / clips[current].Length : 0f;

    public void AddClip(string name, float length, bool loop = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        int at = IndexOf(name);
        var clip = new LegacyClip(name, Math.Max(0f, length), loop);
        if (at >= 0) clips[at] = clip;
        else clips.Add(clip);
    }

    public bool HasClip(string name) => IndexOf(name) >= 0;

    /// <summary>The length of a clip in seconds, 0 when there is no such clip.</summary>
    public float ClipLength(string name)
    {
        int at = IndexOf(name);
        return at >= 0 ? clips[at].Length : 0f;
    }

    /// <summary>Plays a clip from its start; false, and nothing changes, when there is no such clip.</summary>
    public bool Play(string name)
    {
        int at = IndexOf(name);
        if (at < 0) return false;
        current = at;
        time = 0f;
        playing = true;
        return true;
    }

    /// <summary>Plays the first clip; false when there is none.</summary>
    public bool Play() => clips.Count > 0 && Play(clips[0].Name);

    public bool IsPlayingClip(string name) => playing && current >= 0 && clips[current].Name == name;

    public void Stop() => playing = false;

    protected override void OnEnable()
    {
        if (PlayAutomatically) Play();
    }

    protected override void Update() => Step(Engine.Time.DeltaTime);

    public void Step(float dt)
    {
        if (!playing || current < 0) return;
        time += dt * Speed;
        var clip = clips[current];
        if (!clip.Loop && time >= clip.Length)
        {
            time = clip.Length;
            playing = false;
        }
    }

    int IndexOf(string? name)
    {
        if (name is null) return -1;
        for (int i = 0; i < clips.Count; i++)
            if (clips[i].Name == name) return i;
        return -1;
    }
}
