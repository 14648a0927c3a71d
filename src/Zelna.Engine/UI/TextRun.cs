namespace Zelna.Engine.UI;

/// <summary>A stretch of text with one style, or one inline sprite, as read from rich text.</summary>
public readonly record struct TextRun(string Text, Color? Color, bool Bold, int SpriteIndex = -1)
{
    public bool IsSprite => SpriteIndex >= 0;
}
