using System.Text;
using Zelna.Engine.Platform;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// When it first runs, writes every distinct text of the labels in memory that holds a letter, in
/// order, to "AllTheText.txt" in the data folder: the list a translator works from.
/// </summary>
public sealed class FindAllText : Behaviour
{
    public const string FileName = "AllTheText.txt";

    protected override void Start()
    {
        if (!Application.HasDataFolder) return;
        var kept = new List<string>();
        foreach (var go in EngineRuntime.Current.AllObjects())
            if (go.GetComponent<Text>() is { } label && label.Value.Any(char.IsLetter) && !kept.Contains(label.Value)) kept.Add(label.Value);
        var text = new StringBuilder();
        foreach (var line in kept) text.Append(line).Append('\n').Append(Environment.NewLine);
        try { File.WriteAllText(Path.Combine(Application.DataFolder, FileName), text.ToString()); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning("FindAllText: " + e.Message); }
    }
}
