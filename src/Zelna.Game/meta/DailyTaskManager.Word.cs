namespace Zelna.Game.Meta;

// What the screens read of the day's word; empty until the word task is built.
public sealed partial class DailyTaskManager
{
    public static readonly int[] coinRewards = [500, 1000, 2000, 3000, 5000];
    public static readonly int[] gemRewards = [0, 1, 2, 3, 5];

    public static string GetCurrentWord => "";

    public static string GetCurrentProgress => "";

    public static int GetDaysCompleted => 0;
}
