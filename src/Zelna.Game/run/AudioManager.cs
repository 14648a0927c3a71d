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
    public void PlaySound(AudioClip? clip, float volume = -1f)
    {
        if (clip is null || audioSource is null) return;
        float level = volume > 0f ? volume : PlayerData.sound.Value;
        if (level <= 0f) return;
        audioSource.PlayOneShot(clip, level);
    }

    public void PlayMenuForward() => PlaySound(menuForward);
    public void PlayMenuBack() => PlaySound(menuBack);
    public void PlayPopupOpen() => PlaySound(popupOpen);
    public void PlayPopupClose() => PlaySound(popupClose);
    public void PlayCharacterSelectSwipe() => PlaySound(characterSelectSwipe);
    public void PlayShopUpgrade() => PlaySound(shopUpgrade);
    public void PlayDinoRoar() => PlaySound(dinoRoar);
    public void PlayDinoThud() => PlaySound(dinoThud);
    public void PlayJump() => PlaySound(PickOne(zelnaJump));
    public void PlayPunkDeath() => PlaySound(PickOne(punkDeath));

    /// <summary>The street loop on the music source.</summary>
    public void PlayAmbientStreet()
    {
        if (cameraAudioSource is null) return;
        cameraAudioSource.Clip = ambientNoise;
        cameraAudioSource.Loop = true;
        cameraAudioSource.Play();
    }

    /// <summary>
    /// Swaps the street loop for the run's music when the door is smashed. Only a source turned
    /// down below full volume takes it (the settings give 0 or 0.6), so a muted source stays silent.
    /// </summary>
    public void PlayMainMusic()
    {
        if (cameraAudioSource is null || cameraAudioSource.Volume >= 1f) return;
        cameraAudioSource.Clip = mainMusic;
        cameraAudioSource.Loop = true;
        cameraAudioSource.Play();
    }

    public void PauseAllAudio() => cameraAudioSource?.Pause();

    public void ResumeAllAudio() => cameraAudioSource?.UnPause();

    /// <summary>The effects source's clip while it plays, else none.</summary>
    public AudioClip? CurrentPlayingClip => audioSource is { IsPlaying: true } ? audioSource.Clip : null;

    /// <summary>Whether the music source is playing the street loop.</summary>
    public bool IsAmbientPlaying =>
        cameraAudioSource is { IsPlaying: true } source && ambientNoise is not null && source.Clip == ambientNoise;

    static AudioClip? PickOne(AudioClip[] clips) => clips.Length == 0 ? null : clips[Rng.Range(0, clips.Length)];

    internal static void ResetStatics() => Instance = null;
}
