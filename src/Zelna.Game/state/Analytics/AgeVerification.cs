using Zelna.Engine.Storage;

namespace Zelna.Game.State.Analytics;

/// <summary>The user's chosen age, kept in plain preferences; the advertising plug-in listens for changes.</summary>
public static class AgeVerification
{
    const string HasSelectedKey = "HasSelectedAgeNew";
    const string SelectedKey = "SelectedAgeNew";

    static Action? ageUpdated;

    public static bool HasSelectedAge
    {
        get => Prefs.GetInt(HasSelectedKey, 0) == 1;
        set => Prefs.SetInt(HasSelectedKey, value ? 1 : 0);
    }

    /// <summary>The chosen age, else the base default.</summary>
    public static int SelectedAge
    {
        get => HasSelectedAge ? Prefs.GetInt(SelectedKey, 0) : QMFirebaseManager.BaseDefaults.defaultUserAge;
        set
        {
            Prefs.SetInt(SelectedKey, value);
            HasSelectedAge = true;
            ageUpdated?.Invoke();
        }
    }

    public static bool IsUnderage => SelectedAge < 13;

    public static void AddListenerAgeUpdated(Action callback) => ageUpdated += callback;

    internal static void ResetStatics() => ageUpdated = null;
}
