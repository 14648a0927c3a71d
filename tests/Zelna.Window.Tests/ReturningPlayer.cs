using Zelna.Engine.Storage;

namespace Zelna.Window.Tests;

/// <summary>A data folder of a returning player: the onboarding run behind her and her steering chosen, so Play on the main menu goes straight into a run.</summary>
public static class ReturningPlayer
{
    /// <summary>Writes the folder's preferences and returns their file, its time set a little in the past so the game's first save shows as a change.</summary>
    public static string Prepare(string folder)
    {
        Directory.CreateDirectory(folder);
        var store = FilePreferenceStore.InFolder(folder);
        store.SetInt("FinishedTutorial", 1);
        store.SetInt("HasSetControls", 1);
        store.SetInt("IsTiltControls", 0);
        store.Save();
        File.SetLastWriteTimeUtc(store.FilePath, DateTime.UtcNow.AddMinutes(-1));
        return store.FilePath;
    }
}
