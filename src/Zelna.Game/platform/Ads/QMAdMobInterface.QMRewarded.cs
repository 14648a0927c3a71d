using System.Collections;
using Zelna.Engine.Platform;
using Zelna.Engine.Routines;

namespace Zelna.Game.Platform.Ads;

public static partial class QMAdMobInterface
{
    /// <summary>
    /// The rewarded video. <see cref="Show"/> ends every attempt with exactly one callback, on a
    /// later frame: onComplete when the reward was earned, onFail otherwise, rewarded videos
    /// switched off included, so no caller waits for ever. When no video is ready it waits: up
    /// to 4 s for the device to come online (checking every 0.5 s), then up to 4 s of frame
    /// time for a video to load.
    /// </summary>
    public sealed class QMRewarded
    {
        public enum LoadingStage
        {
            NotStarted = 0,
            InProgress = 1,
            Loaded = 2,
        }

        /// <summary>Seconds each wait of a show may last before the attempt fails.</summary>
        public const float MaxWait = 4f;

        static readonly WaitForSecondsRealtime OfflineCheck = new(0.5f);

        const QMAdMobAnalyticsLog.Module Module = QMAdMobAnalyticsLog.Module.Rewarded;

        public LoadingStage Stage =>
            Ads.IsLoaded(Module) ? LoadingStage.Loaded : Ads.IsLoading(Module) ? LoadingStage.InProgress : LoadingStage.NotStarted;

        public bool IsReady() => QMAdMobManager.Settings.useRewarded && Ads.IsLoaded(Module);

        public void Show(string placement, Action? onComplete, Action? onFail = null)
        {
            var attempt = new Attempt(onComplete, onFail);
            if (!QMAdMobManager.Settings.useRewarded)
            {
                attempt.End(false);
                return;
            }
            if (IsReady()) Play(placement, attempt);
            else EngineRuntime.Current.StartRoutine(WaitThenShow(placement, attempt));
        }

        IEnumerator WaitThenShow(string placement, Attempt attempt)
        {
            if (Stage != LoadingStage.InProgress)
            {
                float offline = 0f;
                while (Application.InternetReachability == NetworkReachability.NotReachable)
                {
                    if (offline >= MaxWait)
                    {
                        attempt.End(false);
                        yield break;
                    }
                    yield return OfflineCheck;
                    offline += 0.5f;
                }
                Ads.Load(Module);
            }
            float waited = 0f;
            while (!IsReady())
            {
                if (waited >= MaxWait)
                {
                    QMAdMobManager.LogVerbose("QMAdMob:: Rewarded: Couldn't wait any longer. This attempt is classified a failure");
                    attempt.End(false);
                    yield break;
                }
                yield return null;
                waited += Time.DeltaTime;
            }
            QMAdMobManager.LogVerbose("QMAdMob:: Rewarded: Finally loading. Showing video");
            Play(placement, attempt);
        }

        static void Play(string placement, Attempt attempt) => Ads.ShowRewarded(placement ?? "", attempt.End);

        /// <summary>One attempt's two callbacks, of which exactly one runs, once, on a later frame.</summary>
        sealed class Attempt(Action? onComplete, Action? onFail)
        {
            bool ended;

            public void End(bool earned)
            {
                if (ended) return;
                ended = true;
                var callback = earned ? onComplete : onFail;
                RuntimeUtility.AddThreadSafeAction(() => callback?.Invoke());
            }
        }
    }
}
