using Zelna.Game.Platform;
using Zelna.Game.State.Analytics;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.Platform;

public sealed class ConsentAndUtilitiesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zelna-plugins-").FullName;
    readonly TestGame game;

    public ConsentAndUtilitiesTests() => game = new TestGame(dataFolder: folder);

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void On_the_desktop_consent_is_not_required_and_the_form_is_never_asked_for()
    {
        var statuses = new List<QMConsentStatus>();
        GDPRConsent.IsInEU = true;
        QMConsentManagement.AddListenerOnConsentLoaded(statuses.Add);
        QMConsentManagement.Create();
        game.StepFrames(2);

        Assert.Equal([QMConsentStatus.NotRequired], statuses);
        Assert.False(GDPRConsent.IsInEU);
        Assert.True(QMConsentManagement.CanRequestAds());
        Assert.False(QMConsentManagement.ShouldShowConsentForm());
        Assert.False(QMConsentManagement.CanUpdateConsentStatus());
        Assert.False(QMConsentManagement.ShouldShowATT());
    }

    [Theory]
    [InlineData(QMConsentStatus.Required, true)]
    [InlineData(QMConsentStatus.Obtained, true)]
    [InlineData(QMConsentStatus.NotRequired, false)]
    [InlineData(QMConsentStatus.Unknown, false)]
    public void The_consent_region_follows_the_status(QMConsentStatus status, bool inEU)
    {
        QMConsentManagement.Platform = new FakeConsent { Status = status };
        QMConsentManagement.Create();
        game.StepFrames(2);
        Assert.Equal(inEU, GDPRConsent.IsInEU);
    }

    [Fact]
    public void A_shown_form_is_on_screen_until_it_is_dismissed()
    {
        int dismissed = 0;
        QMConsentManagement.AddListenerOnConsentDismissed(() => dismissed++);
        QMConsentManagement.ShowConsentForm();
        Assert.True(QMConsentManagement.ConsentFormShowing);
        game.StepFrames(2);
        Assert.False(QMConsentManagement.ConsentFormShowing);
        Assert.Equal(1, dismissed);
    }

    [Fact]
    public void Attribution_and_the_store_page_are_local_records()
    {
        QMTenjinManager.SendEvent("RunStarted5");
        QMTenjinManager.UpdateAfterCmp();
        QMNativeUtilsManager.RequestRate();

        string[] attribution = File.ReadAllLines(Path.Combine(folder, LocalAttribution.FileName));
        Assert.Contains("\"name\":\"RunStarted5\"", attribution[0]);
        Assert.Contains("\"kind\":\"consent\"", attribution[1]);
        Assert.Contains("market://details?id=com.brustle.zelnarun", File.ReadAllText(Path.Combine(folder, LocalNativeUtils.FileName)));
        Assert.True(QMNativeUtilsManager.SystemAPIVersion() > 22);
    }
}
