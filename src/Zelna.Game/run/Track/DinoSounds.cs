using System.Collections;
using Zelna.Game.State;

namespace Zelna.Game.Run.Track;

/// <summary>
/// The dinosaur's sounds: a dinosaur cell coming into the fourth slot of the window starts the
/// roar, and the thuds go on every half second while one is close ahead and the run plays.
/// </summary>
public sealed class DinoSounds(CellManager track)
{
    const string DinoBool = CameraRigAnimation.DinoBool;

    public bool keepPlayingDinoStuff;
    public bool playingDinoStuff;

    /// <summary>A dinosaur cell entering the fourth slot starts the roar; dinosaur cells close ahead keep the thuds going.</summary>
    /// <summary>Once per frame, after the window has grown.</summary>
    public void CheckDinoSounds()
    {
        var cellsSpawned = track.cellsSpawned;
        if (cellsSpawned.Count < 4) return;
        // The routine would end at once while one plays; skipping the call spares its allocation.
        if (cellsSpawned[3].cellType == enCellType.NonJump && !playingDinoStuff) track.StartCoroutine(DinoSequence(0f, 0f));
        keepPlayingDinoStuff = cellsSpawned[1].cellType == enCellType.NonJump
            || cellsSpawned[2].cellType == enCellType.NonJump
            || cellsSpawned[3].cellType == enCellType.NonJump;
    }

    /// <summary>The roar, then a thud every half second while a dinosaur is near and the run plays. The two arguments are unused.</summary>
    public IEnumerator DinoSequence(float thudDelay, float thudFrequency)
    {
        _ = thudDelay;
        _ = thudFrequency;
        if (playingDinoStuff) yield break;
        playingDinoStuff = true;
        AudioManager.PlayDinoRoar();
        yield return GameData.waitForSecondsPointFive;
        var game = GameManager.Instance;
        game?.cameraAnimator?.SetBool(DinoBool, true);
        while (true)
        {
            if (!keepPlayingDinoStuff || GameData.gameState != GameState.Playing)
            {
                game?.cameraAnimator?.SetBool(DinoBool, false);
                playingDinoStuff = false;
                yield break;
            }
            AudioManager.PlayDinoThud();
            yield return GameData.waitForSecondsPointFive;
        }
    }
}
