using Zelna.Game.Run.Themes;

namespace Zelna.Game.Run.Track;

/// <summary>Puts the track's static holders back to their first-start values (tests start from a fresh game).</summary>
public static class TrackStatics
{
    public static void ResetAll()
    {
        PoolingManager.manager = null;
        CellManager.Instance = null;
        BZTheme.Instance = null;
        ThemeLoader.onThemeLoadedActions = new Queue<Action?>();
        stCell.idIndex = 0;
    }
}
