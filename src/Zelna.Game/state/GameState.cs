namespace Zelna.Game.State;

/// <summary>The screen state; the run updates only while Playing. The unnamed values 1 to 5 are never set.</summary>
public enum GameState
{
    MainMenu = 0,
    Playing = 6,
    Pause = 7,
    Death = 8,
}
