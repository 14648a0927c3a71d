using System.Globalization;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Platform;

public sealed class CultureTests
{
    [Fact]
    public void The_game_culture_groups_thousands_with_commas()
    {
        using var engine = new TestEngine();

        Assert.Equal("en-GB", CultureInfo.CurrentCulture.Name);
        Assert.Equal("1,000,000", 1000000.ToString("N0", CultureInfo.CurrentCulture));
    }
}
