using System.Collections;
using Zelna.Engine.Routines;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.Cloud;
using Zelna.Game.State.RemoteConfig;

namespace Zelna.Game.Platform;

/// <summary>
/// The platform services started in their order before the game scene loads: consent
/// listeners, analytics and remote settings (at most 5 s), notifications, the chosen age reset,
/// ads or the consent form, game services and their sign-in, and the cloud pull. Every wait for
/// a service has a limit, after which the start goes on without it; the loading screen follows
/// along through the progress values it is handed.
/// </summary>
public static class PlatformStartup
{
    /// <summary>Frame time the start waits for the analytics and remote settings.</summary>
    public const float RemoteSettingsLimit = 5f;

    /// <summary>Real seconds the start waits for the consent form, the sign-in and the cloud pull, each.</summary>
    public const float ServiceLimit = 12f;

    static readonly WaitForSecondsRealtime PromptRepeat = new(1f);

    /// <summary>Runs the start; <paramref name="progress"/> hears the loading bar's value at each step.</summary>
    public static IEnumerator Run(Action<float>? progress = null)
    {
        progress?.Invoke(0f);
        GameData.HasiCloudEnabled = true;
        GameSaveData.cloudSavesEnabled = true;

        for (float asked = 0f; QMConsentManagement.ShouldShowATT() && asked < ServiceLimit; asked += 1f)
        {
            QMConsentManagement.TryShowATT();
            yield return PromptRepeat;
        }

        QMConsentManagement.AddListenerOnConsentLoaded(status => GDPRConsent.IsInEU = status is QMConsentStatus.Obtained or QMConsentStatus.Required);
        QMConsentManagement.AddListenerOnConsentDismissed(OnConsentDismissed);

        QMFirebaseManager.Create(QMRemoteConfigData.Instance);
        GameConstants.ChavTileChance = QMRemoteConfigData.PunkTileChance;
        for (float waited = 0f; !QMFirebaseManager.SetUp && waited < RemoteSettingsLimit; waited += Time.DeltaTime)
            yield return WaitForEndOfFrame.Instance;

        QMNotificationsManager.Create();
        progress?.Invoke(0.1f);

        if (AgeVerification.HasSelectedAge)
        {
            QMDebug.Log("Resetting age to default.");
            AgeVerification.SelectedAge = 13;
            AgeVerification.HasSelectedAge = false;
        }

        if (QMConsentManagement.CanRequestAds()) PluginController.CreateAds();
        else if (QMConsentManagement.ShouldShowConsentForm()) QMConsentManagement.ShowConsentForm();
        progress?.Invoke(0.15f);
        yield return null;

        yield return Limited(() => QMConsentManagement.ConsentFormShowing, "the consent form to close");

        progress?.Invoke(0.2f);
        PluginController.CreateGameServices();
        yield return Limited(() => QMGameServicesManager.IsSignedIn == GameServicesSignedIn.StillSigningIn, "the game services' sign-in");
        if (QMGameServicesManager.IsSignedIn == GameServicesSignedIn.SignedIn) QMGameServicesManager.LoadAchievements();

        progress?.Invoke(0.35f);
        if (QMSavingManagement.CloudAvailable)
        {
            GameSaveData.cloudSavesEnabled = true;
            bool pulled = false;
            QMSavingManagement.Pull(_ => pulled = true);
            yield return Limited(() => !pulled, "the cloud save");
        }
        progress?.Invoke(0.4f);
    }

    /// <summary>Waits frame by frame while <paramref name="pending"/> holds, at most <see cref="ServiceLimit"/> real seconds.</summary>
    static IEnumerator Limited(Func<bool> pending, string what)
    {
        for (float waited = 0f; pending(); waited += Time.UnscaledDeltaTime)
        {
            if (waited >= ServiceLimit)
            {
                Log.Warning($"Start-up: no answer from {what} within {ServiceLimit:0} s; going on without it.");
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>The form closed: ads start only when its answer allows them.</summary>
    static void OnConsentDismissed()
    {
        if (QMConsentManagement.CanRequestAds()) PluginController.CreateAds();
        QMTenjinManager.UpdateAfterCmp();
    }
}
