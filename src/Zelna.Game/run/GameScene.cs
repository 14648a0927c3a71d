using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Animation;
using Zelna.Engine.Audio;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Coins;
using Zelna.Game.Content.Pickups;
using Zelna.Game.Content.Punks;
using Zelna.Game.Content.Sounds;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Platform.ErrorReports;
using Zelna.Game.Platform.Notifications;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Punks;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Themes;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.UI;

namespace Zelna.Game.Run;

/// <summary>
/// The composition root of the game scene: the shared state, the camera rig, the sound service,
/// the track and its theme loader, the character table, the calendar events, the input and the
/// runner, wired as the scene would carry them. <see cref="Build"/> makes them all; the
/// <see cref="CloudSaveLoader"/> then starts the scene: its first theme load ends in
/// <see cref="GameManager.Initialise"/>, and it opens the first menu, whose play button starts the runs.
/// </summary>
public sealed class GameScene
{
    /// <summary>How high above the runner's look-at point the follow camera rides.</summary>
    public const float FollowHeight = 0.34f;

    static readonly Color SkyBlue = new(0.56f, 0.74f, 0.92f);
    static readonly Color Haze = new(0.70f, 0.80f, 0.90f);

    GameScene() { }

    public required GameManager Manager { get; init; }
    public required CellManager Track { get; init; }
    public required GamePlayer Player { get; init; }
    public required Camera Camera { get; init; }
    public required csSmoothFollow Follow { get; init; }
    public required AudioManager Audio { get; init; }
    public required CloudSaveLoader Loader { get; init; }

    public static GameScene Build()
    {
        Light();
        var root = new GameObject("Game");
        root.AddComponent<GameData>();
        var manager = root.AddComponent<GameManager>();

        var (camera, follow, rigAnimator) = CameraRig();
        manager.cameraAnimator = rigAnimator;
        manager.camTrans = camera.Transform.Parent;
        new GameObject("CameraManager").AddComponent<CameraManager>().mainCamera = camera;
        var audio = Sound(camera);

        new GameObject("PoolingManager").AddComponent<PoolingManager>();
        var track = new GameObject("CellManager").AddComponent<CellManager>();
        manager.cellManager = track;
        new GameObject(CloudSaveLoader.ThemeDataName).AddComponent<ThemeLoader>();
        // Before the daily word's manager: the loader starts the word before the manager's own start stamps the day.
        var loader = new GameObject("CloudSaveLoader").AddComponent<CloudSaveLoader>();

        new GameObject("Characters").AddComponent<BZCharacterData>();
        CoinContent.Fill(new GameObject("Coins").AddComponent<GameCoinManager>());
        PunkContent.Fill(new GameObject("Punks").AddComponent<ChavManager>());
        new GameObject("Awards").AddComponent<AwardManager>();
        LetterArt.Fill(new GameObject("DailyTask").AddComponent<DailyTaskManager>());
        new GameObject("Menus").AddComponent<NMenuManager>();
        EventScene.Build();
        new GameObject("ErrorHandler").AddComponent<ErrorHandler>();
        new GameObject("CrashHandler").AddComponent<CrashHandler>();
        new GameObject("Notifications").AddComponent<ShowNotification>();
        GamePlayerFactory.CreateInput();
        var player = GamePlayerFactory.Create();
        new GameObject("MenuYard").AddComponent<MenuYard>();
        // The street loop plays through the menus until the intro smashes the door.
        AudioManager.PlayAmbientStreet();

        return new GameScene
        {
            Manager = manager, Track = track, Player = player, Camera = camera, Follow = follow, Audio = audio, Loader = loader,
        };
    }

    static void Light()
    {
        var settings = EngineRuntime.Current.Module<RenderModule>().Settings;
        settings.AmbientColor = new Color(0.55f, 0.58f, 0.66f);
        settings.Fog = true;
        settings.FogColor = Haze;
        settings.FogStart = 6f;
        settings.FogEnd = 26f;
        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.96f, 0.88f);
        light.Intensity = 1.1f;
    }

    static (Camera Camera, csSmoothFollow Follow, Animator Animator) CameraRig()
    {
        var rig = new GameObject("CameraRig");
        var follow = rig.AddComponent<csSmoothFollow>();
        follow.height = FollowHeight;
        var animator = rig.AddComponent<Animator>();
        animator.Controller = CameraRigAnimation.CreateController();

        var cameraObject = new GameObject("Main Camera", rig.Transform) { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.NearClip = 0.02f;
        camera.FarClip = 40f;
        camera.BackgroundColor = SkyBlue;
        cameraObject.AddComponent<CameraOrthoTransparencySort>();

        var path = rig.AddComponent<CameraRigAnimation>();
        path.animator = animator;
        path.camera = camera;
        path.cameraTransform = cameraObject.Transform;
        path.follow = follow;
        return (camera, follow, animator);
    }

    static AudioManager Sound(Camera camera)
    {
        var music = camera.GameObject.AddComponent<AudioSource>();
        music.Volume = PlayerData.music.Value * 0.6f;
        music.Loop = true;
        var go = new GameObject("AudioManager");
        var audio = go.AddComponent<AudioManager>();
        audio.cameraAudioSource = music;
        GameSounds.Fill(audio);
        return audio;
    }
}
