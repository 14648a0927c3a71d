using Zelna.Engine;
using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.State.RemoteConfig;

public sealed class RemoteConfigTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    void SetUpAndActivate()
    {
        game.SetUpServices();
        game.StepUntil(() => QMFirebaseManager.RemoteConfig.HasFetched, 20, "remote values activated");
    }

    [Fact]
    public void The_table_holds_191_settings_with_distinct_keys_named_like_their_members()
    {
        var data = QMRemoteConfigData.Instance;
        Assert.Equal(191, QMRemoteConfigData.SettingCount);
        Assert.Equal(191, data.ConfigDefaults.Count);
        foreach (RemoteConfigType type in Enum.GetValues<RemoteConfigType>())
            Assert.Equal(type == RemoteConfigType.TEST ? "test" : type.ToString(), data.ConfigKeys[type]);
        Assert.Equal("JumpTitle", data.ConfigKeys[RemoteConfigType.AwardGoldRewardAmount + 1 + 6 * 4]);
        Assert.Same(data.ConfigDefaults, data.ConfigDefaults);
    }

    [Fact]
    public void Built_in_defaults_answer_before_set_up_whatever_the_service_holds()
    {
        game.RemoteConfig.RemoteValues["PunkTileChance"] = "0.9";
        Assert.Equal(0.2f, QMRemoteConfigData.PunkTileChance);
        Assert.Equal(80, QMRemoteConfigData.ObstacleChance);
        Assert.True(QMRemoteConfigData.NewGachaSystemOnOff);
        Assert.False(QMRemoteConfigData.DefaultToSwipeControls);
        Assert.Equal("Don't Stop Me Now", QMRemoteConfigData.DodgeObstaclesOneRunTitle);
        Assert.Equal(2_000_000, QMRemoteConfigData.RunTotalMetersTargetGold);
        Assert.Equal(AwardRewardType.Gacha, QMRemoteConfigData.AwardBronzeRewardType);
        Assert.Equal(TenMissionReward.Gacha, QMRemoteConfigData.TenMissionRewardType);
        Assert.Equal("Multiplier Madness! +5 Multiplier to &&&", QMRemoteConfigData.MondayNotifText);

        var forms = QMRemoteConfigData.GetValue(RemoteConfigType.AwardsOnOff);
        Assert.Equal(new RemoteConfigDataFile(true, 0, 0, "True"), forms);
        Assert.Equal(new RemoteConfigDataFile(false, 0.2, 0, "0.2"), QMRemoteConfigData.GetValue(RemoteConfigType.PunkTileChance));
    }

    [Theory]
    [InlineData("80.9", 80)]
    [InlineData("-3.7", -3)]
    [InlineData("1e12", int.MaxValue)]
    [InlineData("lots", 0)]
    public void Int_settings_truncate_the_fetched_number(string fetched, int expected)
    {
        game.RemoteConfig.RemoteValues["ObstacleChance"] = fetched;
        SetUpAndActivate();
        Assert.Equal(expected, QMRemoteConfigData.ObstacleChance);
    }

    [Theory]
    [InlineData("0", TenMissionReward.Gacha, AwardRewardType.Coins)]
    [InlineData("1", TenMissionReward.Gems, AwardRewardType.Gems)]
    [InlineData("2", TenMissionReward.Coins, AwardRewardType.Gacha)]
    [InlineData("1.5", TenMissionReward.Gacha, AwardRewardType.Gems)]
    [InlineData("7", TenMissionReward.Gacha, AwardRewardType.Coins)]
    public void Reward_kinds_map_from_the_fetched_number(string fetched, TenMissionReward ten, AwardRewardType award)
    {
        game.RemoteConfig.RemoteValues["TenMissionRewardType"] = fetched;
        game.RemoteConfig.RemoteValues["AwardBronzeRewardType"] = fetched;
        game.RemoteConfig.RemoteValues["AwardGoldRewardType"] = fetched;
        SetUpAndActivate();
        Assert.Equal(ten, QMRemoteConfigData.TenMissionRewardType);
        Assert.Equal(award, QMRemoteConfigData.AwardBronzeRewardType);
        Assert.Equal(award, QMRemoteConfigData.AwardGoldRewardType);
    }

    [Fact]
    public void Fetched_text_loses_its_quotes_and_unreadable_forms_read_zero()
    {
        game.RemoteConfig.RemoteValues["MondayNotificationTitle"] = "\"Manic\" \"Monday\"";
        game.RemoteConfig.RemoteValues["AwardsOnOff"] = "maybe";
        game.RemoteConfig.RemoteValues["WhichConsentFormToShow"] = "2";
        SetUpAndActivate();

        Assert.Equal("Manic Monday", QMRemoteConfigData.MondayNotifTitle);
        Assert.Equal(new RemoteConfigDataFile(false, 0, 0, "maybe"), QMRemoteConfigData.GetValue(RemoteConfigType.AwardsOnOff));
        Assert.Equal(ConsentFormType.MiniOk, QMRemoteConfigData.WhichConsentFormToShow);
        Assert.Equal("Top Notch Tuesday!", QMRemoteConfigData.TuesdayNotifTitle); // not fetched: the default
    }

    [Fact]
    public void Default_lists_parse_and_the_reward_list_gets_a_closing_zero()
    {
        Assert.Equal([1, 10, 0], QMRemoteConfigData.AdRewardCharacterArray);
        Assert.Equal(1, QMRemoteConfigData.AdRewardCharacter);
        Assert.Equal(10, QMRemoteConfigData.TotalAdForRewardCharacter);
        Assert.Equal([540, 1000, 2500, 5000, 10000, 30000, 60000, 0], QMRemoteConfigData.coinsMultiplierPrices);

        var order = QMRemoteConfigData.CharacterOrder;
        Assert.Equal(38, order.Count);
        Assert.Equal(Enumerable.Range(0, 40).Where(i => i is not (11 or 20)), order);
        order.Clear();
        Assert.Equal(38, QMRemoteConfigData.CharacterOrder.Count);
    }

    [Fact]
    public void A_single_fetched_number_gives_no_video_count()
    {
        game.RemoteConfig.RemoteValues["AdRewardCharacter"] = "7";
        SetUpAndActivate();
        Assert.Equal([7, 0], QMRemoteConfigData.AdRewardCharacterArray);
        Assert.Equal(0, QMRemoteConfigData.TotalAdForRewardCharacter);
    }

    [Fact]
    public void Lists_read_before_activation_stay_except_the_character_order()
    {
        var rewardBefore = QMRemoteConfigData.AdRewardCharacterArray;
        var pricesBefore = QMRemoteConfigData.magnetPrices;
        Assert.Equal(38, QMRemoteConfigData.CharacterOrder.Count);
        game.RemoteConfig.RemoteValues["AdRewardCharacter"] = "3,4";
        game.RemoteConfig.RemoteValues["MagnetPrices"] = "1,2";
        game.RemoteConfig.RemoteValues["CharacterOrder"] = "5,0,6";

        SetUpAndActivate();
        game.StepFrame(); // the reload runs one dispatcher turn later

        Assert.Same(rewardBefore, QMRemoteConfigData.AdRewardCharacterArray);
        Assert.Same(pricesBefore, QMRemoteConfigData.magnetPrices);
        Assert.Equal([5, 0, 6], QMRemoteConfigData.CharacterOrder);
    }

    [Fact]
    public void Defaults_are_registered_with_the_service_and_the_cache_age_follows_the_settings()
    {
        game.SetUpServices();
        game.StepFrames(3);
        Assert.Equal(191, game.RemoteConfig.Defaults.Count);
        Assert.Equal("0.2", game.RemoteConfig.Defaults["PunkTileChance"]);
        Assert.Equal([TimeSpan.FromHours(12)], game.RemoteConfig.FetchExpirations);
        Assert.Equal(0.2f, QMRemoteConfigData.PunkTileChance); // served from the service's fallback

        QMFirebaseManager.Settings.instantFetchConfig = true;
        Assert.Equal(TimeSpan.Zero, QMFirebaseRemoteConfig.CacheExpiration);
    }

    [Theory]
    [InlineData(FetchOutcome.Throttled, "QMFirebaseManager:: RemoteConfig: Fetch throttled until ")]
    [InlineData(FetchOutcome.Failure, "QMFirebaseManager:: RemoteConfig: Fetch failed for unknown reason")]
    [InlineData(FetchOutcome.Pending, "QMFirebaseManager:: RemoteConfig: Latest Fetch call still pending.")]
    public void A_fetch_that_brings_nothing_is_logged_and_keeps_current_values(FetchOutcome outcome, string line)
    {
        var log = new List<string>();
        game.Runtime.LogWritten += e => log.Add(e.Text);
        game.RemoteConfig.NextFetch = outcome;
        game.RemoteConfig.RemoteValues["ObstacleChance"] = "10";

        game.SetUpServices();
        game.StepFrames(5);

        Assert.Contains(log, l => l.StartsWith(line, StringComparison.Ordinal));
        Assert.False(QMFirebaseManager.RemoteConfig.HasFetched);
        Assert.Equal(0, game.RemoteConfig.ActivateCount);
        Assert.Equal(80, QMRemoteConfigData.ObstacleChance);
        Assert.Single(game.RemoteConfig.FetchExpirations);
    }

    [Fact]
    public void Services_that_never_set_up_leave_every_default_in_place()
    {
        game.Services.DependencyStatus = ServiceDependencyStatus.UnavailableMissing;
        game.RemoteConfig.RemoteValues["ObstacleChance"] = "10";
        game.SetUpServices();
        game.StepFrames(5);

        Assert.False(QMFirebaseManager.SetUp);
        Assert.Equal(80, QMRemoteConfigData.ObstacleChance);
        var error = Assert.Single(game.Errors);
        Assert.Equal("QMFirebaseManager:: Manager: Could not resolve all Firebase dependencies: UnavailableMissing", error.Text);
    }

    [Fact]
    public void Set_up_arrives_later_than_the_call()
    {
        QMFirebaseManager.Create(QMRemoteConfigData.Instance);
        Assert.False(QMFirebaseManager.SetUp);
        game.StepFrame();
        Assert.True(QMFirebaseManager.SetUp);
        Assert.Equal(ServiceLogLevel.Error, game.Services.LogLevel);
    }
}
