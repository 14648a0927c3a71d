using System.Globalization;
using Zelna.Engine;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;

namespace Zelna.Game.Run.Runner;

// What she does once per game scene: the start-up checks, the follow camera, the touch input.
public partial class GamePlayer
{
    const int CoinSanityCap = 99999999;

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
        Effects.FindTransforms();
        SubscribeInput();
    }

    internal static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    void SubscribeInput()
    {
        if (subscribed) return;
        InputManager.TouchSwipe += Controls.OnSwipeReceived;
        InputManager.TouchBegin += Wings.HandleInputManagerTouchBegin;
        InputManager.TouchEnded += Wings.HandleInputManagerTouchEnded;
        subscribed = true;
    }

    void UnsubscribeInput()
    {
        if (!subscribed) return;
        InputManager.TouchSwipe -= Controls.OnSwipeReceived;
        InputManager.TouchBegin -= Wings.HandleInputManagerTouchBegin;
        InputManager.TouchEnded -= Wings.HandleInputManagerTouchEnded;
        subscribed = false;
    }
}
