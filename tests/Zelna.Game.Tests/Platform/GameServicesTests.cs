using Zelna.Engine.Platform;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.Platform;

public sealed class GameServicesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zelna-services-").FullName;
    TestGame game = new();
    readonly List<QMAchievementData> unlocked = new();

    public GameServicesTests() => QMGameServicesManager.AddListenerOnAchievementUnlocked(unlocked.Add);

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A fresh start on the data folder, signed in to the desktop's local game services.</summary>
    LocalGameServices StartOnLocalServices()
    {
        game.Dispose();
        game = new TestGame(dataFolder: folder);
        return game.SignIn(new LocalGameServices(folder));
    }

    static QMAchievementData Achievement(AchievementType type) => QMGameServicesManager.GetForType(type)!;

    [Fact]
    public void The_tables_are_found_by_type_and_by_name()
    {
        Assert.Equal(37, AchievementsData.achievements.Count);
        Assert.Equal(Enumerable.Range(1, 37), AchievementsData.achievements.Select(a => a.type));
        Assert.Equal("Bad Luck Tremlo", Achievement(AchievementType.BadLuckTremlo).name);
        Assert.Equal(50, Achievement(AchievementType.BadLuckTremlo).goal);
        Assert.Equal(QMAchievementProgressType.SingleRun, Achievement(AchievementType.TooYoung).progressType);
        Assert.Equal("Power-Ups", QMGameServicesManager.GetForName<QMEventData>("Power-Ups")!.name);
        Assert.Null(QMGameServicesManager.GetForName<QMEventData>("Jumps"));
        Assert.Equal(14, LeaderboardsData.leaderboards.Count);
        Assert.Equal("Brustle Zelna Run Score", LeaderboardsData.Find(LeaderboardsData.ScoreBoardId)!.name);
        Assert.Equal("", LeaderboardsData.leaderboards[^1].androidId);
        Assert.Equal(AchievementsData.achievements.Count, AchievementsData.achievements.Select(a => a.androidId).Distinct().Count());
    }

    [Theory]
    [InlineData(FakeSignIn.SignedIn, GameServicesSignedIn.SignedIn)]
    [InlineData(FakeSignIn.Refused, GameServicesSignedIn.NotSignedIn)]
    public void The_sign_in_is_under_way_until_the_service_answers(FakeSignIn outcome, GameServicesSignedIn end)
    {
        var services = new FakeGameServices { SignInOutcome = outcome, SignInFrames = 5 };
        QMGameServicesManager.Platform = services;
        QMGameServicesManager.Create(AchievementsData.achievements, LeaderboardsData.leaderboards, GameServicesEventsData.events);

        Assert.Equal(GameServicesSignedIn.StillSigningIn, QMGameServicesManager.IsSignedIn);
        game.StepFrames(5);
        Assert.Equal(GameServicesSignedIn.StillSigningIn, QMGameServicesManager.IsSignedIn);
        game.StepFrames(2);
        Assert.Equal(end, QMGameServicesManager.IsSignedIn);
    }

    [Fact]
    public void Without_game_services_nobody_signs_in()
    {
        var services = game.SignIn(new FakeGameServices { Supported = false });
        Assert.Equal(GameServicesSignedIn.NotSignedIn, QMGameServicesManager.IsSignedIn);
        Assert.Equal(0, services.SignIns);
    }

    [Fact]
    public void An_achievement_that_cannot_progress_is_reported_at_creation()
    {
        var broken = new QMAchievementData { name = "Never", progressType = QMAchievementProgressType.Incremental, goal = 0 };
        QMGameServicesManager.Platform = new FakeGameServices();
        QMGameServicesManager.Create([broken], [], []);
        Assert.Equal("QMGameServices:: Achievement[Never] is Incremental but its goal is 0. It can never make progress or unlock.", game.Errors.Single().Text);
    }

    [Fact]
    public void An_unlock_reaches_the_service_and_its_listeners_once()
    {
        var services = game.SignIn(new FakeGameServices());
        var resurrection = Achievement(AchievementType.Resurrection);

        resurrection.UnlockAchievement();
        resurrection.UnlockAchievement();
        resurrection.AddProgress(5);
        Assert.Empty(unlocked);
        game.StepFrames(2);

        Assert.True(resurrection.Completed);
        Assert.Equal([resurrection], unlocked);
        Assert.Single(services.Reports);
    }

    [Fact]
    public void An_unlock_while_signed_out_is_kept_and_sent_at_the_sign_in()
    {
        var hen = Achievement(AchievementType.HenParty);
        hen.UnlockAchievement();
        Assert.True(hen.Completed);
        Assert.True(hen.NeedsServerPush);

        var services = game.SignIn(new FakeGameServices());
        game.StepFrames(2);

        Assert.Equal([("zelna.achievement.27", new AchievementState(1, true))], services.Reports);
        Assert.Equal([hen], unlocked);
        Assert.False(hen.NeedsServerPush);
    }

    [Theory]
    [InlineData(1, new[] { 27 })]
    [InlineData(3, new[] { 27, 30 })]
    [InlineData(4, new[] { 27, 30, 31 })]
    public void Costumes_unlock_the_costume_achievements_by_their_goals(int costumes, int[] expected)
    {
        var characters = new GameObject("Characters").AddComponent<BZCharacterData>();
        game.StepFrame();
        var costumed = characters.allCharacters.Where(c => !c.isFree).ToList();
        foreach (var c in costumed) c.IsUnlocked = false;
        foreach (var c in costumed.Take(costumes)) c.IsUnlocked = true;

        AchievementsData.CheckAchievements();

        int[] costumeTypes = [27, 30, 31];
        Assert.Equal(expected, costumeTypes.Where(t => QMGameServicesManager.GetForType<QMAchievementData>(t)!.Completed));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(4, true, false)]
    [InlineData(5, true, true)]
    public void Power_up_levels_unlock_the_upgrade_achievements(int level, bool early, bool wonder)
    {
        foreach (var upgrade in new[] { PlayerData.timeSlow, PlayerData.sprint, PlayerData.invincibility, PlayerData.coinMultiplier, PlayerData.magnet, PlayerData.tripleValue })
            upgrade.Value = level;
        PlayerData.magnet.Value = level == 1 ? 0 : level;

        AchievementsData.CheckAchievements();

        Assert.Equal(early, Achievement(AchievementType.EarlyUpgrades).Completed);
        Assert.Equal(wonder, Achievement(AchievementType.WonderZelna).Completed);
    }

    [Fact]
    public void Events_and_scores_reach_the_service_only_while_signed_in()
    {
        var services = new FakeGameServices();
        QMGameServicesManager.Platform = services;
        QMGameServicesManager.GetForName<QMEventData>("Runs")!.AddProgress(1);
        game.SignIn(services);
        QMGameServicesManager.GetForName<QMEventData>("Runs")!.AddProgress(2);
        LeaderboardsData.Find(LeaderboardsData.ScoreBoardId)!.ReportScore(900);
        LeaderboardsData.leaderboards[^1].ReportScore(5);

        Assert.Equal([("zelna.event.runs", 2L)], services.Events);
        Assert.Equal([(LeaderboardsData.ScoreBoardId, 900L)], services.Scores);
    }

    [Fact]
    public void Local_achievements_events_and_bests_survive_a_restart()
    {
        StartOnLocalServices();
        Achievement(AchievementType.BabySteps).UnlockAchievement();
        Achievement(AchievementType.BadLuckTremlo).AddProgress(12);
        var runs = QMGameServicesManager.GetForName<QMEventData>("Runs")!;
        runs.AddProgress(1);
        runs.AddProgress(1);
        var board = LeaderboardsData.Find(LeaderboardsData.ScoreBoardId)!;
        board.ReportScore(300);
        board.ReportScore(100);
        game.StepFrames(2);
        game.Runtime.Module<ApplicationModule>().ReportClosing();

        var local = StartOnLocalServices();
        bool loaded = false;
        QMGameServicesManager.LoadAchievements(() => loaded = true);
        game.StepUntil(() => loaded, 10, "loaded");

        Assert.True(Achievement(AchievementType.BabySteps).Completed);
        Assert.False(Achievement(AchievementType.BadLuckTremlo).Completed);
        Assert.Equal(12, Achievement(AchievementType.BadLuckTremlo).Progress);
        Assert.Equal(2, local.EventTotal("zelna.event.runs"));
        Assert.Equal(300, local.BestScore(LeaderboardsData.ScoreBoardId));
    }

    [Fact]
    public void Changes_are_written_a_moment_later_in_one_go()
    {
        StartOnLocalServices();
        string file = Path.Combine(folder, LocalGameServices.FileName);
        QMGameServicesManager.GetForName<QMEventData>("Enemies")!.AddProgress(1);
        Assert.False(File.Exists(file));
        game.StepSeconds(LocalGameServices.WriteDelay + 0.1f);
        Assert.Contains("\"zelna.event.enemies\": 1", File.ReadAllText(file));
    }

    [Fact]
    public void The_platform_screens_say_that_everything_is_kept_locally()
    {
        var local = new LocalGameServices(null);
        var shown = new List<string>();
        local.ShowMessage = (title, text) => shown.Add(title + "|" + text);
        QMGameServicesManager.Platform = local;

        QMGameServicesManager.ShowAchievements();
        QMGameServicesManager.ShowLeaderboards();

        Assert.Equal(2, shown.Count);
        Assert.All(shown, s => Assert.Contains("kept on this computer", s));
    }
}
