using System.Globalization;
using System.Numerics;

namespace Zelna.Game.Content.Pickups;

/// <summary>
/// Block capitals 'A' to 'Z' as strokes on a grid 4 wide and 6 high, y up: each letter a list of
/// polylines ("x,y x,y ..."), polylines separated by ';'.
/// </summary>
internal static class LetterGlyphs
{
    public const float Width = 4f, Height = 6f;

    const string O = "1,0 0,1 0,5 1,6 3,6 4,5 4,1 3,0 1,0";
    const string P = "0,0 0,6 3,6 4,5 4,3.8 3,2.8 0,2.8";

    static readonly string[] Strokes =
    [
        "0,0 2,6 4,0; 0.7,2.2 3.3,2.2",
        "0,0 0,6 3,6 4,5.1 4,3.9 3,3 0,3; 3,3 4,2.1 4,0.9 3,0 0,0",
        "4,5 3,6 1,6 0,5 0,1 1,0 3,0 4,1",
        "0,0 0,6 2.4,6 4,4.4 4,1.6 2.4,0 0,0",
        "4,6 0,6 0,0 4,0; 0,3 3,3",
        "4,6 0,6 0,0; 0,3 3,3",
        "4,5 3,6 1,6 0,5 0,1 1,0 3,0 4,1 4,2.7 2.2,2.7",
        "0,0 0,6; 4,0 4,6; 0,3 4,3",
        "1,6 3,6; 2,6 2,0; 1,0 3,0",
        "1.4,6 4,6; 3,6 3,1 2,0 1,0 0,1",
        "0,0 0,6; 4,6 0,2.4; 1.3,3.6 4,0",
        "0,6 0,0 4,0",
        "0,0 0,6 2,3 4,6 4,0",
        "0,0 0,6 4,0 4,6",
        O,
        P,
        O + "; 2.6,1.4 4.1,-0.1",
        P + "; 2,2.8 4,0",
        "4,5 3,6 1,6 0,5 0,4 1,3 3,3 4,2 4,1 3,0 1,0 0,1",
        "0,6 4,6; 2,6 2,0",
        "0,6 0,1 1,0 3,0 4,1 4,6",
        "0,6 2,0 4,6",
        "0,6 1,0 2,4 3,0 4,6",
        "0,0 4,6; 0,6 4,0",
        "0,6 2,3 4,6; 2,3 2,0",
        "0,6 4,6 0,0 4,0",
    ];

    /// <summary>The strokes of letter k ('a' + k) as line segments on the grid.</summary>
    public static List<(Vector2 From, Vector2 To)> Segments(int k)
    {
        var segments = new List<(Vector2, Vector2)>();
        foreach (var line in Strokes[k].Split(';'))
        {
            var points = line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Point).ToArray();
            for (int i = 1; i < points.Length; i++) segments.Add((points[i - 1], points[i]));
        }
        return segments;
    }

    public static int Count => Strokes.Length;

    static Vector2 Point(string text)
    {
        var xy = text.Split(',');
        return new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
    }
}
