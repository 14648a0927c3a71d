namespace Zelna.Game.Platform;

/// <summary>The advert facade: the banner (never shown on the desktop).</summary>
public static partial class QMAdMobManager
{
    public static QMBanner Banner { get; private set; } = new();

    internal static void ResetStatics() => Banner = new();
}
