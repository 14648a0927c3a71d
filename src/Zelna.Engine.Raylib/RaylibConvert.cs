using System.Numerics;
using RlColor = Raylib_cs.Color;

namespace Zelna.Engine.Raylib;

/// <summary>Engine values in Raylib's terms.</summary>
internal static class RaylibConvert
{
    public static RlColor ToRaylib(this Engine.Color c) => new(c.R8, c.G8, c.B8, c.A8);

    /// <summary>
    /// Raylib reads matrices in the column-vector convention (translation in the last column),
    /// System.Numerics writes them row-vector (translation in the last row).
    /// </summary>
    public static Matrix4x4 ToRaylib(this Matrix4x4 rowVector) => Matrix4x4.Transpose(rowVector);
}
