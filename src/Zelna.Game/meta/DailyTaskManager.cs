namespace Zelna.Game.Meta;

/// <summary>The daily word task. Minimal until the task is built: no word, nothing to reset.</summary>
public static class DailyTaskManager
{
    public static void CheckForWordReset() { }
}
