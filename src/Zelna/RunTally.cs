using Zelna.Game.State;

namespace Zelna;

/// <summary>
/// Counts what the runs of a session came to, from the outside, after each frame: runs started,
/// deaths, metres run (counted as they are run, since the onboarding's end resets the distance
/// shown), and the score and coins of every finished run plus the one under way.
/// </summary>
public sealed class RunTally
{
    bool inRun;
    int lastDistance;
    double finishedScore;
    long finishedCoins;

    public int RunsStarted { get; private set; }

    public int Deaths { get; private set; }

    public long TotalDistance { get; private set; }

    public double TotalScore => finishedScore + (inRun ? GameData.scoreThisRun : 0);

    public long TotalCoins => finishedCoins + (inRun ? GameData.coinsCollectedOnRun : 0);

    public void AfterFrame()
    {
        var state = GameData.gameState;
        if (!inRun)
        {
            if (state != GameState.Playing) return;
            inRun = true;
            RunsStarted++;
            lastDistance = 0;
        }
        int now = GameData.distanceThisRun;
        if (now > lastDistance) TotalDistance += now - lastDistance;
        lastDistance = now;
        if (state is GameState.Playing or GameState.Pause) return;
        // The run's end: a death keeps its score and coins; a run left from the pause menu is dropped unsaved.
        inRun = false;
        if (state != GameState.Death) return;
        Deaths++;
        finishedScore += GameData.scoreThisRun;
        finishedCoins += GameData.coinsCollectedOnRun;
    }
}
