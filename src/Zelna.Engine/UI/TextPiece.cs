namespace Zelna.Engine.UI;

/// <summary>
/// One placed stretch of a laid-out label: text in one style, or an inline sprite. X and Y are
/// the left and top edges in the label's local space (y up); Height is the line's height.
/// </summary>
public readonly record struct TextPiece(string Text, Color? Color, bool Bold, int SpriteIndex, float X, float Y, float Width, float Height)
{
    public bool IsSprite => SpriteIndex >= 0;
}
