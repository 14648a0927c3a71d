using Zelna.Game.Events;

namespace Zelna.Game.UI;

/// <summary>
/// The in-run event score panel as the in-run screen drives it. A panel hangs itself in the
/// screen's slot with <see cref="MenuPlay.AttachEventPanel"/>; from then on the screen calls
/// <see cref="Initialise"/> when a run starts on it (or <see cref="Hide"/> when the run counts for
/// no event tier), <see cref="OnUpdate"/> each frame while it is on top, and <see cref="SetShown"/>
/// to take the whole panel away during the onboarding run and bring it back at its end.
/// </summary>
public interface IEventScorePanel
{
    void Initialise(BzEventTypeEnum eventType, bool reset);

    void OnUpdate();

    void Hide();

    void SetShown(bool shown);
}
