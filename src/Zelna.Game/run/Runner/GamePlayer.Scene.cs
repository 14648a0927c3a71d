using System.Globalization;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;

namespace Zelna.Game.Run.Runner;

// The runner's scene-set templates and effects, and what she does once per game scene.
public partial class GamePlayer
{
    const int CoinSanityCap = 99999999;

    public GameObject? wingPrefab;
    public GameObject? wingOrangePrefab;
    public GameObject? shieldPrefab;
    public ParticleSystem? smokeParticles;
    public ParticleSystem? slideDustParticles;
    public ParticleSystem? coinParticles;
    public ParticleSystem? powerupStarsParticles;

    public Transform? smokeParticlesTransform;
    public Transform? dustParticlesTransform;
    public Transform? coinParticlesTransform;
    public csSmoothFollow? cameraSmoothFollow;

    bool subscribed;

    protected override void Start()
    {
        if (PlayerData.Coins > CoinSanityCap)
            QMFirebaseManager.Analytics.LogEvent("Coins", "PlayerHighCoinCountOnStart", (long)PlayerData.Coins);
        else if (PlayerData.Coins < 0)
        {
            QMFirebaseManager.Analytics.LogEvent("Coins", "PlayerCoinsLessThanZeroOnStart", (long)PlayerData.Coins);
            PlayerData.Coins = 0;
        }
        DailyTaskManager.CheckForWordReset();
        QMFirebaseManager.Analytics.LogEvent("Count", "Run_Number", Text(PlayerData.numTimesPlayed.Value + 1));

        var camera = CameraManager.Instance?.mainCamera;
        if (IsAlive(camera)) cameraSmoothFollow = camera.Transform.Parent?.GameObject.GetComponent<csSmoothFollow>();
        smokeParticlesTransform = IsAlive(smokeParticles) ? smokeParticles.Transform : null;
        dustParticlesTransform = IsAlive(slideDustParticles) ? slideDustParticles.Transform : null;
        coinParticlesTransform = IsAlive(coinParticles) ? coinParticles.Transform : null;
        SubscribeInput();
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    void SubscribeInput()
    {
        if (subscribed) return;
        InputManager.TouchSwipe += OnSwipeReceived;
        InputManager.TouchBegin += HandleInputManagerTouchBegin;
        InputManager.TouchEnded += HandleInputManagerTouchEnded;
        subscribed = true;
    }

    void UnsubscribeInput()
    {
        if (!subscribed) return;
        InputManager.TouchSwipe -= OnSwipeReceived;
        InputManager.TouchBegin -= HandleInputManagerTouchBegin;
        InputManager.TouchEnded -= HandleInputManagerTouchEnded;
        subscribed = false;
    }
}
