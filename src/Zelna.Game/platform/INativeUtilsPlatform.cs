namespace Zelna.Game.Platform;

/// <summary>The device's own utilities behind <see cref="QMNativeUtilsManager"/>.</summary>
public interface INativeUtilsPlatform
{
    /// <summary>The operating system's API level.</summary>
    int SystemApiLevel { get; }

    void OpenStorePage(string address);
}
