namespace Zelna.Game.Run.Track;

/// <summary>The content pack a cell belongs to; there is only the loaded one.</summary>
public enum enCellTheme
{
    CurrentPack = 0,
}
