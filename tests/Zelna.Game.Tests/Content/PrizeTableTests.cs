using Zelna.Game.Content;
using Zelna.Game.Meta;
using Zelna.Game.UI.Menus;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Content;

/// <summary>The mystery-box tables and the wheel's segments the game carries: each read whole, every row a prize, the economy fair.</summary>
public sealed class PrizeTableTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    static readonly string[] PrizeSheets =
    [
        MysterySpreadsheet.CommonPath, MysterySpreadsheet.UnCommonPath, MysterySpreadsheet.RarePath,
        MysterySpreadsheet.JackpotPath, MysterySpreadsheet.CommonUnlockedPath,
    ];

    static MysterySpreadsheet.PrizeList Read(string path)
    {
        var list = new MysterySpreadsheet.PrizeList();
        MysterySpreadsheet.LoadSpreadsheetRandom(DataTables.Read(path), list, path);
        return list;
    }

    [Fact]
    public void Every_table_is_shipped_and_read_without_a_refused_line()
    {
        var sheet = new GameObject("Sheet").AddComponent<MysterySpreadsheet>();
        sheet.Load();
        foreach (var path in PrizeSheets) Assert.True(Read(path).Count > 0, path + " is empty");
        Assert.NotEmpty(MenuPrizeWheel.LoadSegments(DataTables.Read(MenuPrizeWheel.SegmentsPath)));
        Assert.Empty(game.Errors);
        Assert.Equal(6, DataTables.Shipped.Count(p => p.StartsWith("MysteryBoxes/", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_first_boxes_are_a_gentle_welcome_and_carry_four_tier_weights_with_a_rare_jackpot()
    {
        var sheet = new GameObject("Sheet").AddComponent<MysterySpreadsheet>();
        sheet.Load();
        Assert.InRange(sheet.initalObjectType.Count, 3, 10);
        Assert.Equal(4, sheet.boxChances.Count);
        Assert.All(sheet.boxChances, w => Assert.True(w > 0));
        Assert.True(sheet.boxChances[3] * 50 <= sheet.boxChances.Sum(), "the jackpot is drawn at most one time in 50");
        Assert.True(sheet.boxChances[0] > sheet.boxChances[1] && sheet.boxChances[1] > sheet.boxChances[2] && sheet.boxChances[2] >= sheet.boxChances[3]);
        // No scripted box hands out a whole character or a fortune.
        for (int i = 0; i < sheet.initalObjectType.Count; i++)
        {
            var kind = (MenuMysteryBox.RewardType)sheet.initalObjectType[i];
            if (kind == MenuMysteryBox.RewardType.Characters)
                Assert.True(sheet.initalObjectValue[i] < MenuMysteryBox.characterAmounts[sheet.initalCharacterIDs[i] - 1]);
            if (kind == MenuMysteryBox.RewardType.Coins) Assert.InRange(sheet.initalObjectValue[i], 1, 1000);
        }
    }

    [Fact]
    public void The_common_list_after_every_token_character_holds_no_tokens_and_richer_tiers_pay_more()
    {
        var replacement = Read(MysterySpreadsheet.CommonUnlockedPath);
        Assert.DoesNotContain((int)MenuMysteryBox.RewardType.Characters, replacement.objectType);
        int[] bestCoins = PrizeSheets.Take(4).Select(p => Coins(Read(p)).DefaultIfEmpty(0).Max()).ToArray();
        Assert.True(bestCoins[0] < bestCoins[1] && bestCoins[1] < bestCoins[2] && bestCoins[2] < bestCoins[3], string.Join(", ", bestCoins));
        Assert.All(PrizeSheets, p => Assert.True(Read(p).objectChance.Sum() > 0, p));
    }

    static IEnumerable<int> Coins(MysterySpreadsheet.PrizeList list) =>
        list.objectType.Select((t, i) => (t, i)).Where(x => x.t == (int)MenuMysteryBox.RewardType.Coins).Select(x => list.objectValue[x.i]);

    [Fact]
    public void The_wheel_has_weighted_segments_each_at_its_own_angle()
    {
        var segments = MenuPrizeWheel.LoadSegments(DataTables.Read(MenuPrizeWheel.SegmentsPath));
        Assert.True(segments.Sum(s => s.rewardChance) > 0);
        Assert.All(segments, s => Assert.True(s.rewardQty > 0 && s.rewardChance >= 0));
        Assert.Equal(segments.Count, segments.Select(s => s.segmentRotation).Distinct().Count());
        Assert.All(segments, s => Assert.InRange(s.segmentRotation, 0f, 359.9f));
    }
}
