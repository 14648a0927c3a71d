using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.UI.Menus;

namespace Zelna.Game.Tests.UI;

/// <summary>The awards screen: rows built a few seconds in from the awards bound at start-up, in the order a player wants them, and collecting.</summary>
public class AwardsScreenTests
{
    static MenuRig WithAwards(params (string Key, string Value)[] remote)
    {
        var rig = new MenuRig();
        if (remote.Length > 0) rig.Remote(remote);
        new GameObject("Awards").AddComponent<AwardManager>();
        return rig;
    }

    static AwardPanel Row(AwardType type) => AwardManager.Instance!.awardPanels.Single(p => p.award!.type == type);

    [Fact]
    public void Progress_of_the_first_seconds_is_kept_and_the_rows_come_once_from_the_bound_awards()
    {
        using var rig = WithAwards();
        var bound = AwardManager.Instance!.awards;
        for (int i = 0; i < 40; i++) AwardManager.AddProgressToAwards(AwardType.Jump, 1);
        rig.Open(rig.Menus.menuAwards);
        Assert.Empty(AwardManager.Instance.awardPanels);

        rig.Seconds(MenuAwards.RowsDelay);
        Assert.True(rig.Menus.menuAwards.RowsSetUp);
        Assert.Equal(bound.Length, AwardManager.Instance.awardPanels.Count);
        Assert.Same(bound, AwardManager.Instance.awards);
        Assert.Same(bound[(int)AwardType.Jump], Row(AwardType.Jump).award);
        Assert.Equal("40%", Row(AwardType.Jump).percentage!.Value);
        Assert.False(rig.Menus.menuAwards.baseAwardPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Rows_ready_to_collect_come_first_fully_complete_ones_last_the_rest_furthest_first()
    {
        using var rig = WithAwards();
        rig.Menus.menuAwards.SetUpRows();
        var manager = AwardManager.Instance!;
        manager.Find(AwardType.Slide)!.Progress = 100;
        manager.Find(AwardType.Jump)!.Progress = 60;
        var coins = manager.Find(AwardType.CollectCoins)!;
        coins.Progress = 1_000_000;
        while (coins.Collect()) { }
        rig.Open(rig.Menus.menuAwards);

        var order = manager.awardPanels.OrderBy(p => p.Transform.GetSiblingIndex()).Select(p => p.award!.type).ToList();
        Assert.Equal([AwardType.Slide, AwardType.Jump], order.Take(2));
        Assert.Equal(AwardType.CollectCoins, order[^1]);
        Assert.Equal(AwardPanel.FullyCompleteText, Row(AwardType.CollectCoins).percentage!.Value);
        Assert.True(Row(AwardType.CollectCoins).awardCompleteObj!.ActiveSelf);
    }

    [Fact]
    public void Collecting_pays_the_tier_and_shows_the_row_at_the_next_one()
    {
        using var rig = WithAwards();
        rig.Menus.menuAwards.SetUpRows();
        AwardManager.Instance!.Find(AwardType.Jump)!.Progress = 150;
        rig.Open(rig.Menus.menuAwards);
        var row = Row(AwardType.Jump);
        Assert.True(row.collectAward!.GameObject.ActiveSelf);
        Assert.False(row.progressBar!.GameObject.ActiveSelf);

        row.collectAward.OnClick.Invoke();
        Assert.Equal(2, PlayerData.gacha.Value);
        Assert.Equal(1, row.award!.Level);
        Assert.False(row.collectAward.GameObject.ActiveSelf);
        Assert.Equal("1%", row.percentage!.Value);
        Assert.Equal("Jump 10000 Times", row.description!.Value);
        Assert.Equal(Zelna.Game.UI.Kit.Skin.Current.Silver, row.mainMedal!.Color);
        Assert.True(row.progressMedals[0].ActiveSelf);
    }

    [Fact]
    public void With_awards_off_the_screen_has_no_rows()
    {
        using var rig = WithAwards(("AwardsOnOff", "false"));
        rig.Open(rig.Menus.menuAwards);
        rig.Seconds(MenuAwards.RowsDelay + 0.5f);

        Assert.True(rig.Menus.menuAwards.RowsSetUp);
        Assert.Empty(AwardManager.Instance!.awardPanels);
    }

    [Fact]
    public void A_frame_after_it_shows_the_character_award_counts_the_characters_unlocked_now()
    {
        using var rig = WithAwards();
        new GameObject("Characters").AddComponent<BZCharacterData>();
        rig.Game.StepFrame();
        var award = AwardManager.Instance!.Find(AwardType.CharacterCollection)!;
        award.Progress = 25;
        rig.Open(rig.Menus.menuAwards);
        rig.Game.StepFrame();

        int unlocked = BZCharacterData.Instance!.UpdateCharacterList().Count(c => c.IsUnlocked);
        Assert.InRange(unlocked, 1, 24);
        Assert.Equal(unlocked, award.Progress);
    }
}
