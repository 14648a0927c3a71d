namespace Zelna.Game.State;

/// <summary>Metres of the onboarding run at which each prompt appears.</summary>
public static class TutorialData
{
    public const int DISTANCE_JUMPING = 50;
    public const int DISTANCE_SLIDING = 125;
    public const int DISTANCE_TURNING = 200;
    public const int DISTANCE_TILTING = 325;
    public const int DISTANCE_BASH_PUNKS = 500;
    public const int DISTANCE_SCORE_MULTIPLIER = 625;
}
