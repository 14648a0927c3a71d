namespace Zelna.Engine.Rendering;

/// <summary>How a camera orders see-through surfaces, farthest first.</summary>
public enum TransparencySort
{
    /// <summary>By distance from the camera's position.</summary>
    Perspective,

    /// <summary>By depth along the camera's view axis.</summary>
    Orthographic,
}
