using Zelna.Engine.Storage;

namespace Zelna.Game.State.Analytics;

/// <summary>Whether the consent service placed the user in a consent region; a plain preference.</summary>
public static class GDPRConsent
{
    const string Key = "IsInEU";

    public static bool IsInEU
    {
        get => Prefs.GetInt(Key, 0) == 1;
        set => Prefs.SetInt(Key, value ? 1 : 0);
    }
}
