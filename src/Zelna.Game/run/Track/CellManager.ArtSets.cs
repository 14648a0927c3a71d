using Zelna.Engine;
using Zelna.Game.State;

namespace Zelna.Game.Run.Track;

// The art-set switch: every 20 s of play the street changes look through a transition tile.
public sealed partial class CellManager
{
    public bool ShouldSwitchTheme()
    {
        if (GameData.isInTutorial || GameData.tileForceSpawnList.Count > 0) return false;
        if (LoadedThemeOrNull is not { ArtSets.Length: >= 2 }) return false;
        // The engine runs at one time scale, so the interval is the plain 20 s of the wall clock.
        return (Clock.Now - timeOfTransitionChange).TotalSeconds >= SecondsBetweenTransitions;
    }

    /// <summary>Makes another art set current, one of those that differ from it, and queues the transition tile that joins them.</summary>
    public void SwitchTheme()
    {
        if (LoadedThemeOrNull is not { ArtSets: { Length: >= 2 } sets }) return;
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
