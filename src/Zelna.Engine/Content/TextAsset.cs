namespace Zelna.Engine.Content;

/// <summary>A text file of the game's content, read whole.</summary>
public sealed class TextAsset(string name, string text)
{
    /// <summary>The file's name without folder or extension.</summary>
    public string Name { get; } = name;

    public string Text { get; } = text;

    public override string ToString() => Name;
}
