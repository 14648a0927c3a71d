using Zelna.Engine;
using Zelna.Game.State;

namespace Zelna.Game.Run.Track;

/// <summary>
/// The art-set switch: every 20 s of the wall clock the street changes look, through a
/// transition tile queued ahead. A fresh track starts on the theme's first art set.
/// </summary>
public sealed class ArtSetSwitch
{
    public const float SecondsBetweenTransitions = 20.0f;

    public DateTime timeOfTransitionChange;

    /// <summary>The first art set of the loaded theme becomes current, and the 20 s start again.</summary>
    public void ResetTheme()
    {
        timeOfTransitionChange = Clock.Now;
        // Clearing a track before any theme has loaded leaves nothing to reset; building one needs a theme.
        if (CellManager.LoadedThemeOrNull is not { } theme) return;
        if (theme.ArtSets.Length == 0) throw new InvalidOperationException("The loaded theme has no art sets.");
        GameManager.Instance!.currentArtSet = theme.ArtSets[0];
    }

    public bool ShouldSwitchTheme()
    {
        if (GameData.isInTutorial || GameData.tileForceSpawnList.Count > 0) return false;
        if (CellManager.LoadedThemeOrNull is not { ArtSets.Length: >= 2 }) return false;
        // The engine runs at one time scale, so the interval is the plain 20 s of the wall clock.
        return (Clock.Now - timeOfTransitionChange).TotalSeconds >= SecondsBetweenTransitions;
    }

    /// <summary>Makes another art set current, one of those that differ from it, and queues the transition tile that joins them.</summary>
    public void SwitchTheme()
    {
        if (CellManager.LoadedThemeOrNull is not { ArtSets: { Length: >= 2 } sets }) return;
        var game = GameManager.Instance!;
        var current = game.currentArtSet;
        int others = 0;
        foreach (var set in sets)
            if (set != current) others++;
        if (others == 0) return;

        int pick = Rng.Range(0, others);
        foreach (var set in sets)
        {
            if (set == current) continue;
            if (pick-- == 0)
            {
                game.currentArtSet = set;
                break;
            }
        }
        timeOfTransitionChange = Clock.Now;
        GameData.tileForceSpawnList.Add(enCellType.Transition);
    }
}
