using System.Collections;
using System.Numerics;
using Zelna.Engine;
using Zelna.Game.State;

namespace Zelna.Game.UI;

// The 3-2-1 before play resumes: half a second of nothing, then each figure grows in from large
// and fades up over 0.6 s, 0.8 s apiece; 2.9 s in all.
public sealed partial class MenuPlay
{
    public const float CountdownLead = 0.5f;
    public const float CountdownStep = 0.8f;
    public const float CountdownSettle = 0.6f;
    public const float CountdownSeconds = CountdownLead + 3 * CountdownStep;

    static readonly string[] CountdownTexts = ["3", "2", "1"];

    /// <summary>The countdown is on screen: the run is still paused.</summary>
    public bool IsCountingDown => resumePanel is { ActiveSelf: true };

    // Each countdown holds a ticket; a pause during it takes a new one, and the old count gives up.
    int countdownTicket;

    // What the countdown does once play resumes (a boost bought before it), kept for the next
    // countdown when a pause stops this one; it belongs to the run it was bought in.
    Action? resumeAction;
    int resumeActionRun;

    /// <summary>Counts 3-2-1, then sets the run playing and runs <paramref name="finalAction"/>.</summary>
    public IEnumerator WaitForPauseResume(Action? finalAction)
    {
        int ticket = ++countdownTicket;
        if (finalAction is not null || resumeActionRun != GameData.totalRunsthisPlay)
        {
            resumeAction = finalAction;
            resumeActionRun = GameData.totalRunsthisPlay;
        }
        if (resumeCountdownText is not null) resumeCountdownText.Value = "";
        DisablePowerup();
        resumePanel?.SetActive(true);
        yield return GameData.waitForSecondsPointFive;
        foreach (string figure in CountdownTexts)
        {
            if (ticket != countdownTicket) yield break;
            if (resumeCountdownText is not null) resumeCountdownText.Value = figure;
            // On the manager, as the countdown is: a show of this screen stops its own routines.
            Behaviour runner = (Behaviour?)NMenuManager.Instance ?? this;
            runner.StartCoroutine(SettleFigure());
            yield return GameData.waitForSecondsPointEight;
        }
        if (ticket != countdownTicket) yield break;
        resumePanel?.SetActive(false);
        if (GameData.distanceThisRun >= BoostOfferMetres) DisablePowerup();
        else ShowPowerups();
        GameData.gameState = GameState.Playing;
        var then = resumeAction;
        resumeAction = null;
        then?.Invoke();
    }

    /// <summary>Stops a countdown under way, the run still paused; what it would have done waits for the next.</summary>
    void StopCountdown()
    {
        countdownTicket++;
        resumePanel?.SetActive(false);
    }

    // The figure grows in from six times its size and fades up together, over the same settle time.
    IEnumerator SettleFigure()
    {
        var text = resumeCountdownText;
        var rect = resumeCountdownTextRect;
        if (text is null && rect is null) yield break;
        float t = 0f;
        while (true)
        {
            float k = Math.Clamp(t / CountdownSettle, 0f, 1f);
            if (text is not null) text.Color = text.Color with { A = k };
            if (rect is not null)
            {
                float scale = 6f - 5f * k;
                rect.LocalScale = new Vector3(scale, scale, 1f);
            }
            if (t >= CountdownSettle) yield break;
            yield return null;
            t += GameData.deltaTime;
        }
    }
}
