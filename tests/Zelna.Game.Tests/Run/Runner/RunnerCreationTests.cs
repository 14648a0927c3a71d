using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Platform;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run.Runner;

public class RunnerCreationTests
{
    [Fact]
    public void The_model_is_dressed_with_camera_target_wings_shield_and_picture()
    {
        using var rig = new RunnerRig();
        rig.Player.CreatePlayer();
        GameData.gameState = GameState.Playing;
        GameData.isCutscenePlaying = true; // hold her where the model lands
        rig.Engine.StepUntil(() => rig.Player.playerObject is not null, 10, "the model");

        var player = rig.Player;
        var model = player.playerObject!.Transform;
        var shieldPoint = model.FindDeep("ShieldPoint")!;
        Assert.False(GamePlayer.isDead);
        Assert.NotNull(model.GameObject.GetComponent<CharacterAnimator>());
        Assert.Same(rig.Track.cellsSpawned[0], GameData.playerCurrentCell);

        Assert.Equal("Camera Lookat", player.cameraTarget!.Name);
        Assert.Equal(model.Position + new Vector3(0, 0.25f, 0.1f), player.cameraTargetTransform!.Position);

        foreach (var (wings, name) in new[] { (player.Outfit.wingsInstance!, "WingsInstance"), (player.Outfit.wingsOrangeInstance!, "OrangeWingsInstance") })
        {
            Assert.Equal(name, wings.Name);
            Assert.Same(shieldPoint, wings.Transform.Parent);
            Assert.False(wings.ActiveSelf);
            Assert.Equal(rig.Characters.zelna.wingsPositionOffset, wings.Transform.LocalPosition);
        }
        Assert.Equal("ShieldInstance", player.Outfit.shieldInstance!.Name);
        Assert.Same(shieldPoint, player.Outfit.shieldInstance.Transform.Parent);
        Assert.Same(model, player.Outfit.powerupBillboard!.Transform.Parent);
        Assert.False(player.Outfit.powerupBillboard.GetComponent<Renderer>()!.Enabled);
    }

    // The balance goes out as a number; only the run count is sent as text.
    [Theory]
    [InlineData(100000000, "PlayerHighCoinCountOnStart", 100000000)]
    [InlineData(-5, "PlayerCoinsLessThanZeroOnStart", 0)]
    public void A_balance_out_of_range_at_scene_start_is_reported_and_only_a_negative_one_is_reset(int balance, string report, int after)
    {
        using var game = new TestGame();
        game.SetUpServices();
        PlayerData.Coins = balance;
        PlayerData.numTimesPlayed.Value = 41;

        new GameObject("GamePlayer").AddComponent<GamePlayer>();
        game.StepFrame();

        var coins = Assert.Single(game.Analytics.Events, e => e.Name == "Coins");
        Assert.Equal([AnalyticsParameter.Of(report, (long)balance)], coins.Parameters);
        Assert.Equal(after, PlayerData.Coins);
        var count = Assert.Single(game.Analytics.Events, e => e.Name == "Count");
        Assert.Equal([AnalyticsParameter.Of("Run_Number", "42")], count.Parameters);
    }

    [Fact]
    public void A_character_without_a_model_falls_back_to_the_first_and_selects_it()
    {
        using var rig = new RunnerRig();
        rig.StartRun(skin: 99);

        Assert.Equal(0, PlayerData.skinSelected.Value);
        Assert.NotNull(rig.Player.playerObject);
    }

    [Fact]
    public void A_second_run_start_before_the_first_model_lands_keeps_one_model()
    {
        using var rig = new RunnerRig();
        rig.Player.CreatePlayer();
        rig.Player.CreatePlayer();
        GameData.gameState = GameState.Playing;
        rig.Engine.StepFrames(3);

        int models = 0;
        foreach (var go in rig.Engine.Runtime.AllObjects())
            if (go.Name == "ShieldPoint" && go.ActiveInHierarchy) models++; // one per model; the held template sleeps
        Assert.Equal(1, models);
        Assert.True(EngineObject.IsAlive(rig.Player.playerObject));
        Assert.Empty(rig.Engine.Errors);
    }
}
