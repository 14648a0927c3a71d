using Zelna.Game.Platform;
using Zelna.Game.Run.Themes;

namespace Zelna.Game.Tests.Platform;

public sealed class LeaderboardBindingTests
{
    [Fact]
    public void Every_destination_reports_to_its_own_distance_board()
    {
        var boards = Enum.GetValues<BZTheme.ThemeEnum>().Select(t => BZTheme.For(t).leaderboardData).ToList();
        Assert.All(boards, Assert.NotNull);
        Assert.Equal(12, boards.Distinct().Count());
        Assert.Equal("Japan - Brustle Zelna Run Distance", BZTheme.For(BZTheme.ThemeEnum.Tokyo).leaderboardData!.name);
    }
}
