using Zelna.Engine;
using Zelna.Engine.Audio;
using Zelna.Game.State;

namespace Zelna.Game.Run;

/// <summary>
/// The one sound service of the game scene. The main camera's source carries the music and the
/// street ambience; the service's own source plays one-shot effects. Every subsystem plays its
/// sounds through here, so the saved sound switch is honoured in one place.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public static AudioManager? Instance { get; private set; }

    public AudioSource? cameraAudioSource;
    public AudioSource? audioSource;

    public AudioClip? mainMusic;
    public AudioClip? ambientNoise;
    public AudioClip[] zelnaJump = [];
    public AudioClip[] punkDeath = [];
    public AudioClip? moneyChing;
    public AudioClip? powerup;
    public AudioClip? popupOpen;
    public AudioClip? popupClose;
    public AudioClip? doorsSmashOpen;
    public AudioClip? splat;
    public AudioClip? menuForward;
    public AudioClip? menuBack;
    public AudioClip? menuBongoTry;
    public AudioClip? shopUpgrade;
    public AudioClip? zelnaSlide;
    public AudioClip? zelnaCackle;
    public AudioClip? zelnaTripSplat;
    public AudioClip? dinoRoar;
    public AudioClip? dinoThud;
    public AudioClip? characterSelectSwipe;

    protected override void Awake()
    {
        Instance = this;
        cameraAudioSource ??= CameraManager.Instance?.mainCamera?.GetComponent<AudioSource>();
        audioSource ??= GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Plays a clip once on the effects source: at <paramref name="volume"/> when it is above 0
    /// (louder than 1 is allowed), otherwise at the saved sound level (callers pass -1 for that).
    /// </summary>
    public static void PlaySound(AudioClip? clip, float volume = -1f)
    {
        if (clip is null || Instance?.audioSource is not { } source) return;
        float level = volume > 0f ? volume : PlayerData.sound.Value;
        if (level <= 0f) return;
        source.PlayOneShot(clip, level);
    }

    public static void PlayMenuForward() => PlaySound(Instance?.menuForward);
    public static void PlayMenuBack() => PlaySound(Instance?.menuBack);
    public static void PlayPopupOpen() => PlaySound(Instance?.popupOpen);
    public static void PlayPopupClose() => PlaySound(Instance?.popupClose);
    public static void PlayCharacterSelectSwipe() => PlaySound(Instance?.characterSelectSwipe);
    public static void PlayShopUpgrade() => PlaySound(Instance?.shopUpgrade);
    public static void PlayDinoRoar() => PlaySound(Instance?.dinoRoar);
    public static void PlayDinoThud() => PlaySound(Instance?.dinoThud);
    public static void PlayJump() => PlaySound(PickOne(Instance?.zelnaJump));
    public static void PlayPunkDeath() => PlaySound(PickOne(Instance?.punkDeath));

    /// <summary>The street loop on the music source.</summary>
    public static void PlayAmbientStreet()
    {
        if (Instance?.cameraAudioSource is not { } music) return;
        music.Clip = Instance.ambientNoise;
        music.Loop = true;
        music.Play();
    }

    /// <summary>
    /// Swaps the street loop for the run's music when the door is smashed. Only a source turned
    /// down below full volume takes it (the settings give 0 or 0.6), so a muted source stays silent.
    /// </summary>
    public static void PlayMainMusic()
    {
        if (Instance?.cameraAudioSource is not { } music || music.Volume >= 1f) return;
        music.Clip = Instance.mainMusic;
        music.Loop = true;
        music.Play();
    }

    public static void PauseAllAudio() => Instance?.cameraAudioSource?.Pause();

    public static void ResumeAllAudio() => Instance?.cameraAudioSource?.UnPause();

    /// <summary>The effects source's clip while it plays, else none.</summary>
    public static AudioClip? CurrentPlayingClip =>
        Instance?.audioSource is { IsPlaying: true } source ? source.Clip : null;

    /// <summary>Whether the music source is playing the street loop.</summary>
    public static bool IsAmbientPlaying =>
        Instance is { cameraAudioSource: { IsPlaying: true } source, ambientNoise: { } loop } && source.Clip == loop;

    static AudioClip? PickOne(AudioClip[]? clips) => clips is not { Length: > 0 } ? null : clips[Rng.Range(0, clips.Length)];

    internal static void ResetStatics() => Instance = null;
}
