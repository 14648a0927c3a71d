namespace Zelna.Engine.Rendering;

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>The scene's sky material (its colour when it has no texture), or the background colour without one.</summary>
    Skybox,

    /// <summary>The camera's background colour.</summary>
    SolidColor,

    /// <summary>Only depth: the camera draws over what earlier cameras drew.</summary>
    Depth,

    /// <summary>Nothing: the camera draws into the picture and depth earlier cameras left.</summary>
    Nothing,
}
