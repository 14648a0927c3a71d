using Zelna.Game.Platform;

namespace Zelna.TestKit.Fakes;

/// <summary>A consent form scripted by a test: its status, its answers, and whether a shown form closes by itself (after some frames) or waits.</summary>
public sealed class FakeConsent : IConsentPlatform
{
    Action dismissed = () => { };

    public QMConsentStatus Status { get; set; } = QMConsentStatus.Obtained;

    public bool CanRequestAds { get; set; } = true;

    public bool ShouldShowConsentForm { get; set; }

    public bool CanUpdateConsentStatus { get; set; }

    /// <summary>Frames a shown form stays up; null: it stays until <see cref="Dismiss"/>.</summary>
    public int? FormFrames { get; set; } = 1;

    public int FormsShown { get; private set; }

    public void Create(bool underage, Action<QMConsentStatus> onStatus, Action onFormDismissed)
    {
        dismissed = onFormDismissed;
        RuntimeUtility.AddThreadSafeAction(() => onStatus(Status));
    }

    public void ShowConsentForm()
    {
        FormsShown++;
        if (FormFrames is { } frames) Later(frames, Dismiss);
    }

    public void Dismiss() => dismissed();

    static void Later(int frames, Action action) =>
        RuntimeUtility.AddThreadSafeAction(frames <= 1 ? action : () => Later(frames - 1, action));
}
