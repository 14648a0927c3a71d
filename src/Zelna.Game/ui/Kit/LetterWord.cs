using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>What <see cref="UiKit.LetterWord"/> makes: the word's holder, the whole word in grey and the letters found over it.</summary>
public readonly record struct LetterWord(GameObject Holder, Text Whole, Text Collected)
{
    /// <summary>Shows a word with the first letters found.</summary>
    public void Show(string word, string collected)
    {
        Whole.Value = word;
        Collected.Value = collected;
    }
}
