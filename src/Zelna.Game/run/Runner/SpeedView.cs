namespace Zelna.Game.Run.Runner;

/// <summary>
/// How the follow camera shows speed: its field of view opens a little as she gathers pace over
/// the run and more while a sprint speeds her up, and closes again when a slow-down holds her back.
/// </summary>
public static class SpeedView
{
    /// <summary>The follow camera's field of view at the run's starting pace.</summary>
    public const float BaseFieldOfView = 60f;

    /// <summary>Degrees added from the starting pace to the fastest.</summary>
    public const float PaceWidening = 6f;

    /// <summary>Degrees per unit of time scale above (or below) normal, as a sprint or slow time sets it.</summary>
    public const float BoostWidening = 8f;

    const float StartPace = 0.65f;

    public static float FieldOfView(float runSpeed, float timeScale)
    {
        float pace = Math.Clamp((runSpeed - StartPace) / (GamePlayer.MaxRunSpeed - StartPace), 0f, 1f);
        float boost = Math.Clamp(timeScale - 1f, -0.5f, 1f);
        return BaseFieldOfView + pace * PaceWidening + boost * BoostWidening;
    }
}
