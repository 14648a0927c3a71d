using Zelna.Engine.Input;

namespace Zelna.Game.Run;

// Power-up and wings members that movement calls; their effects arrive with their own work.
public partial class GamePlayer
{
    public void UpdatePowerupEffects(float dt) { }

    public void UpdateResurrectionTimers(float dt) { }

    public void ActivateResurrection() { }

    public void HandleInputManagerTouchBegin(object? sender, Touch touch) { }

    public void HandleInputManagerTouchEnded(object? sender, Touch touch) { }
}
