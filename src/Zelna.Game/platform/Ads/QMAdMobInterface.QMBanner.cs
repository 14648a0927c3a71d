using Zelna.Engine.Input;
using Zelna.Engine.UI;

namespace Zelna.Game.Platform.Ads;

public static partial class QMAdMobInterface
{
    /// <summary>The banner: shown once loaded (a show asked for before is kept), and the room it takes in a canvas.</summary>
    public sealed class QMBanner
    {
        bool wanted;

        public QMBanner() => QMAdMobManager.Events.ModuleLoaded += module =>
        {
            if (module == QMAdMobAnalyticsLog.Module.Banner && wanted) Ads.ShowBanner();
        };

        public bool IsShowing => wanted && Ads.IsLoaded(QMAdMobAnalyticsLog.Module.Banner);

        public void Show()
        {
            wanted = true;
            if (Ads.IsLoaded(QMAdMobAnalyticsLog.Module.Banner)) Ads.ShowBanner();
        }

        public void Hide()
        {
            wanted = false;
            Ads.HideBanner();
        }

        /// <summary>The banner's height in the canvas's units, never below 0.</summary>
        public float GetNonPaddedHeight(RectTransform canvas)
        {
            ArgumentNullException.ThrowIfNull(canvas);
            float screen = Screen.Height;
            if (!IsShowing || screen <= 0) return 0f;
            return Math.Max(0f, Ads.BannerPixelHeight * canvas.Rect.Height / screen);
        }

        /// <summary>The banner and its label together; nothing while no banner shows, since its label shows with it.</summary>
        public float GetPaddedHeight(RectTransform canvas, RectTransform label)
        {
            ArgumentNullException.ThrowIfNull(label);
            return IsShowing ? GetNonPaddedHeight(canvas) + label.Rect.Height : 0f;
        }
    }
}
