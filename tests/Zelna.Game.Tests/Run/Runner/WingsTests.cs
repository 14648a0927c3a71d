using System.Drawing;
using System.Numerics;
using Zelna.Engine.Input;
using Zelna.Engine.Rendering;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Runner;

public class WingsTests
{
    const float Step = 1f / 60f;

    public enum Block { None, NoStock, Cooldown, Tutorial, Paused, AlreadyOn, OrangeOn }

    [Theory]
    [InlineData(Block.None, true)]
    [InlineData(Block.NoStock, false)]
    [InlineData(Block.Cooldown, false)]
    [InlineData(Block.Tutorial, false)]
    [InlineData(Block.Paused, false)]
    [InlineData(Block.AlreadyOn, false)]
    [InlineData(Block.OrangeOn, false)]
    public void Wings_switch_on_only_with_stock_after_the_cool_down_in_a_live_ordinary_run(Block block, bool switchedOn)
    {
        using var hit = new HitRig();
        PlayerData.resurrection.Value = block == Block.NoStock ? 0 : 2;
        GameData.resurrectionCooldownLeft = block == Block.Cooldown ? 0.2f : 0f;
        GameData.isInTutorial = block == Block.Tutorial;
        if (block == Block.Paused) GameData.gameState = GameState.Pause;
        if (block == Block.AlreadyOn) GameData.isResurrectionActive = true;
        if (block == Block.OrangeOn) GameData.isSuperResurrectionActive = true;

        hit.Player.ActivateResurrection();

        Assert.Equal(switchedOn, GameData.resurrectionTimeLeft == RunnerWings.WingsSeconds);
        Assert.Equal(switchedOn ? 1 : block == Block.NoStock ? 0 : 2, PlayerData.resurrection.Value);
        Assert.Equal(switchedOn, hit.Player.Outfit.wingsInstance!.ActiveSelf);
        Assert.Equal(switchedOn ? 1 : 0, hit.MissionTotal(MissionType.Resurrections));
    }

    [Theory]
    [InlineData(false, 0, false, 0)]
    [InlineData(false, 1, true, 0)]
    [InlineData(true, 0, true, 0)]
    public void Orange_wings_need_stock_unless_given_free(bool free, int stock, bool switchedOn, int stockAfter)
    {
        using var hit = new HitRig();
        PlayerData.superResurrection.Value = stock;

        hit.Player.ActivateSuperResurrection(free);

        Assert.Equal(switchedOn, GameData.isSuperResurrectionActive);
        Assert.Equal(switchedOn, hit.Player.Outfit.wingsOrangeInstance!.ActiveSelf);
        Assert.Equal(stockAfter, PlayerData.superResurrection.Value);
    }

    [Fact]
    public void Wings_carry_her_through_a_deadly_cell_and_are_used_up_when_she_leaves_it()
    {
        using var hit = new HitRig();
        var resurrection = HitRig.Achievement(AchievementType.Resurrection);
        PlayerData.resurrection.Value = 1;
        hit.Player.ActivateResurrection();
        hit.Cell.cellType = enCellType.JumpObstacle;
        hit.Place(0.5f);

        hit.Player.UpdateCollisions();
        Assert.False(GamePlayer.isDead);
        Assert.True(hit.Cell.rezUsedOnCell);

        hit.Place(1f);
        hit.Player.UpdateCollisions();

        Assert.False(GameData.isResurrectionActive);
        Assert.Equal(1, GameData.resurrectionsThisRun);
        Assert.True(resurrection.Completed);
        Assert.Equal(RunnerWings.WingsCooldownSeconds, GameData.resurrectionCooldownLeft);
    }

    [Fact]
    public void Wings_blink_in_their_last_three_seconds_and_expire_early_in_a_cell_unused()
    {
        using var hit = new HitRig();
        var player = hit.Player;
        PlayerData.resurrection.Value = 1;
        player.ActivateResurrection();
        GameData.playerTimer = 0.1f;

        for (float t = 0; t < 25.9f; t += Step) player.UpdateResurrectionTimers(Step);
        Assert.False(player.Wings.wingsFlashing);
        for (float t = 0; t < 0.2f; t += Step) player.UpdateResurrectionTimers(Step);
        Assert.True(player.Wings.wingsFlashing);
        for (float t = 0; t < 3f; t += Step) player.UpdateResurrectionTimers(Step);

        Assert.False(GameData.isResurrectionActive);
        Assert.False(player.Wings.wingsFlashing);
        Assert.Equal(1, hit.MissionTotal(MissionType.ResurrectionsWithoutUse));
        Assert.False(player.Outfit.wingsInstance!.GetComponentInChildren<Renderer>(true)!.Enabled);
    }

    [Fact]
    public void Wings_that_expire_late_in_a_cell_cover_its_rest_and_count_as_used()
    {
        using var hit = new HitRig();
        PlayerData.resurrection.Value = 1;
        hit.Player.ActivateResurrection();
        GameData.resurrectionTimeLeft = 0.01f;
        hit.Place(0.8f);

        hit.Player.UpdateResurrectionTimers(Step);
        Assert.True(GameData.isResurrectionActive);
        Assert.True(hit.Cell.rezUsedOnCell);
        hit.Place(1f);
        hit.Player.UpdateCollisions();

        Assert.False(GameData.isResurrectionActive);
        Assert.Equal(1, GameData.resurrectionsThisRun);
        Assert.Equal(1, hit.MissionTotal(MissionType.ResurrectionsWithoutUse));
    }

    [Fact]
    public void After_used_wings_the_next_pair_waits_four_seconds_of_running_without_wings()
    {
        using var hit = new HitRig();
        var player = hit.Player;
        PlayerData.resurrection.Value = 2;
        player.OnUsedResurrection();

        for (float t = 0; t < 3.8f; t += Step) player.UpdateResurrectionTimers(Step);
        player.ActivateResurrection();
        Assert.False(GameData.isResurrectionActive);

        for (float t = 0; t < 0.25f; t += Step) player.UpdateResurrectionTimers(Step);
        player.ActivateResurrection();
        Assert.True(GameData.isResurrectionActive);
    }

    [Theory]
    [InlineData(100f, 100f, 150f, 120f, true)]
    [InlineData(100f, 100f, 219.99f, 120f, true)]
    [InlineData(100f, 100f, 220f, 120f, false)]   // the end area's right edge is outside
    [InlineData(99.99f, 100f, 150f, 120f, false)] // began left of the control
    [InlineData(200f, 100f, 150f, 120f, false)]   // began at the control's right edge
    public void The_wings_gesture_runs_from_the_control_into_the_end_area(float beginX, float beginY, float endX, float endY, bool switchedOn)
    {
        using var hit = new HitRig();
        PlayerData.resurrection.Value = 1;
        GameData.rectTouchBegin = new RectangleF(100, 100, 100, 50);
        GameData.rectTouchEnd = new RectangleF(120, 100, 100, 50);

        hit.Player.HandleInputManagerTouchBegin(null, new Touch(0, TouchPhase.Began, new Vector2(beginX, beginY), Vector2.Zero, 1));
        hit.Player.HandleInputManagerTouchEnded(null, new Touch(0, TouchPhase.Ended, new Vector2(endX, endY), Vector2.Zero, 1));

        Assert.Equal(switchedOn, GameData.isResurrectionActive);
        Assert.False(hit.Player.Wings.rezTouchStart);
    }
}
