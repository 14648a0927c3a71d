using Zelna.Game.Run.Runner;

namespace Zelna.Game.Tests.Run.Runner;

public class SpeedViewTests
{
    [Theory]
    [InlineData(0.65f, 1f, 60f)]     // the starting pace: the follow camera as it always was
    [InlineData(1.25f, 1f, 66f)]     // the fastest pace
    [InlineData(3f, 1f, 66f)]        // never beyond it
    [InlineData(0.65f, 2f, 68f)]     // a sprint at full speed
    [InlineData(0.65f, 0.4f, 56f)]   // slow time narrows it
    public void The_view_widens_with_pace_and_sprint_and_narrows_in_slow_time(float pace, float timeScale, float expected)
    {
        Assert.Equal(expected, SpeedView.FieldOfView(pace, timeScale), 3);
    }
}
