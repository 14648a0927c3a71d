using System.Collections;
using Zelna.Engine.Routines;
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

    // One sequence, begun again on its own routine handle for each dinosaur, so a roar builds nothing.
    readonly Sequence sequence = new(track);
    Coroutine? sequenceHandle;

    /// <summary>Makes the sequence's routine handle while the destination loads.</summary>
    internal void Prepare() => sequenceHandle ??= track.MakeCoroutineHandle();

    /// <summary>
    /// Once per frame, after the window has grown: a dinosaur cell entering the fourth slot starts
    /// the roar; dinosaur cells close ahead keep the thuds going.
    /// </summary>
    public void CheckDinoSounds()
    {
        var cellsSpawned = track.cellsSpawned;
        if (cellsSpawned.Count < 4) return;
        // The sequence would end at once while one plays, so none is begun.
        if (cellsSpawned[3].cellType == enCellType.NonJump && !playingDinoStuff) sequenceHandle = track.RestartCoroutine(sequenceHandle, DinoSequence(0f, 0f));
        keepPlayingDinoStuff = cellsSpawned[1].cellType == enCellType.NonJump
            || cellsSpawned[2].cellType == enCellType.NonJump
            || cellsSpawned[3].cellType == enCellType.NonJump;
    }

    /// <summary>The roar, then a thud every half second while a dinosaur is near and the run plays. The two arguments are unused.</summary>
    public IEnumerator DinoSequence(float thudDelay, float thudFrequency)
    {
        _ = thudDelay;
        _ = thudFrequency;
        return sequence.Begin();
    }

    sealed class Sequence(CellManager track) : IEnumerator
    {
        enum Step { Roar, Rise, Thud, Done }

        Step step;
        GameManager? game;

        public object? Current { get; private set; }

        public IEnumerator Begin()
        {
            step = Step.Roar;
            game = null;
            Current = null;
            return this;
        }

        public bool MoveNext()
        {
            var sounds = track.DinoSounds;
            switch (step)
            {
                case Step.Roar:
                    if (sounds.playingDinoStuff) return Finish();
                    sounds.playingDinoStuff = true;
                    AudioManager.PlayDinoRoar();
                    return Wait(Step.Rise);
                case Step.Rise:
                    game = GameManager.Instance;
                    game?.cameraAnimator?.SetBool(DinoBool, true);
                    step = Step.Thud;
                    goto case Step.Thud;
                case Step.Thud:
                    if (!sounds.keepPlayingDinoStuff || GameData.gameState != GameState.Playing)
                    {
                        game?.cameraAnimator?.SetBool(DinoBool, false);
                        sounds.playingDinoStuff = false;
                        return Finish();
                    }
                    AudioManager.PlayDinoThud();
                    return Wait(Step.Thud);
                default:
                    return false;
            }
        }

        bool Wait(Step next)
        {
            step = next;
            Current = GameData.waitForSecondsPointFive;
            return true;
        }

        bool Finish()
        {
            step = Step.Done;
            game = null;
            return false;
        }

        public void Reset() => Begin();
    }
}
