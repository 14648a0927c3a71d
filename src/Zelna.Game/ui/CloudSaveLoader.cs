using Zelna.Game.Run.Themes;


namespace Zelna.Game.UI;

/// <summary>The game-scene loader. Minimal until the loader is built: it only holds the scene's theme loader.</summary>
public static class CloudSaveLoader
{
    public static ThemeLoader? themeLoader;

    internal static void ResetStatics() => themeLoader = null;
}
