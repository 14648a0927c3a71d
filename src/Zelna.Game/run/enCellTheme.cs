namespace Zelna.Game.Run;

/// <summary>The look pack of a cell; there is only the current one.</summary>
public enum enCellTheme
{
    CurrentPack = 0,
}
