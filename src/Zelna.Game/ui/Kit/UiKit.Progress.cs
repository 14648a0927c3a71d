using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

public static partial class UiKit
{
    /// <summary>The day's word in grey with the letters found lying over it, glyph on glyph, in green.</summary>
    public static LetterWord LetterWord(Transform parent, string name)
    {
        var holder = Row(parent, name, S.TitleSize * 1.3f);
        var whole = Label(holder, "WholeWord", "", TextRole.Title, TextAnchor.MiddleLeft);
        whole.Color = S.Disabled;
        whole.Wrap = false;
        whole.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        var collected = Write(Fill(whole.Transform, "Collected"), "", S.Text(TextRole.Title).WithColor(S.Confirm), TextAnchor.MiddleLeft);
        collected.Wrap = false;
        return new LetterWord(holder.GameObject, whole, collected);
    }

    /// <summary>A row of chevrons, one per step toward a goal (the ten missions to a reward), all grey to begin with.</summary>
    public static List<Image> ChevronRow(Transform parent, int count)
    {
        var chevrons = new List<Image>(count);
        for (int i = 0; i < count; i++) chevrons.Add(Picture(Element(parent, "Chevron" + i, 24f, 32f), S.Chevron(false), Color.White));
        return chevrons;
    }
}
