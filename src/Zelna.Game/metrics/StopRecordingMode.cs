namespace Zelna.Game.Metrics;

/// <summary>Why a recording stopped, and in <see cref="KXCorvelDefaults.stopMode"/> which event stops one.</summary>
public enum StopRecordingMode
{
    ChunkComplete = -1,
    AtMaxLength = 0,
    OnSurfaceDestroyed = 1,
    OnFocusLost = 2,
}
