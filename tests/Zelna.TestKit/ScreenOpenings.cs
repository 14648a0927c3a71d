using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Preview;

namespace Zelna.TestKit;

/// <summary>
/// What opening a screen allocates, the first time (as --open opens it, with the state it needs)
/// and again once it has been closed: bytes from the opening until it has settled.
/// </summary>
public static class ScreenOpenings
{
    /// <summary>Frames an opening is followed for: its slide or pop, and the first frames of it standing.</summary>
    public const int SettleFrames = 90;

    /// <summary>
    /// Bytes of the first opening, of the opening again and of its costliest frame; the objects
    /// the opening again left more than before it, and the times it wrote the player's save.
    /// </summary>
    public readonly record struct Opening(long First, long Again, long AgainWorstFrame, int AgainObjects, int AgainSaves);

    /// <summary>The screens whose second opening is measured: the manager's built screens, the message box and the notice.</summary>
    public static IEnumerable<string> Names =>
        ScreenNames.Built.Where(n => n is ScreenNames.MessageBox or ScreenNames.Notice || IsManagerField(n));

    static bool IsManagerField(string name) =>
        typeof(NMenuManager).GetField(name) is { } field && (typeof(IMenu).IsAssignableFrom(field.FieldType) || typeof(IPopup).IsAssignableFrom(field.FieldType));

    /// <summary>Builds the game scene on a fresh <paramref name="game"/>, opens the screen, closes it and opens it again.</summary>
    public static Opening Measure(TestEngine game, string screen)
    {
        ArgumentNullException.ThrowIfNull(game);
        GameStatics.ResetAll();
        RuntimeUtility.Create();
        GameRoad.ToFirstMenu(game);
        var menus = NMenuManager.Instance!;
        // A player who has rated the game: the rating question, asked at a later end of run, is a
        // message box's first opening, measured as the message box.
        GameData.Instance!.hasRated.Value = true;
        // Time for what the game starts a few seconds in to have come and gone.
        game.StepSeconds(6f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Runtime.StartRoutine(ScreenOpener.Show(menus, screen));
        game.StepFrames(SettleFrames + (int)(60 * ScreenOpener.SettleSeconds));
        Loaded(game);
        long first = GC.GetAllocatedBytesForCurrentThread() - before;

        var reopen = Close(menus, screen);
        game.StepSeconds(1.5f);
        // Standing closed settles what the closing started.
        game.StepFrames(30);

        long worst = 0;
        int objects = game.Runtime.AllObjects().Count();
        int saves = game.Store.SaveCount;
        before = GC.GetAllocatedBytesForCurrentThread();
        long frameStart = before;
        reopen();
        for (int i = 0; i < SettleFrames; i++)
        {
            // A model asked for lands in a frame of its own.
            if (i == SettleFrames / 2) Loaded(game);
            game.StepFrame();
            long now = GC.GetAllocatedBytesForCurrentThread();
            worst = Math.Max(worst, now - frameStart);
            frameStart = now;
        }
        long again = GC.GetAllocatedBytesForCurrentThread() - before;
        return new Opening(first, again, worst, game.Runtime.AllObjects().Count() - objects, game.Store.SaveCount - saves);
    }

    /// <summary>Until the character model asked for (a menu's view) has loaded, in frames of no time: loads finish on other threads.</summary>
    static void Loaded(TestEngine game) => game.PumpUntil(ModelLoaded, 10, "the character's model loaded");

    static readonly Func<bool> ModelLoaded = () => BZCharacterData.characterLoadHandle is null or { IsDone: true };

    /// <summary>Closes the screen as its own way back would, and says how to open it again.</summary>
    static Action Close(NMenuManager menus, string screen)
    {
        switch (screen)
        {
            case ScreenNames.MessageBox:
                QMMsgBox.Instance!.Close();
                return () => QMMsgBox.Show(ScreenOpener.BoxTitle, ScreenOpener.BoxText, QMMsgBoxType.YesNo);
            case ScreenNames.Notice:
                var notices = NotificationDropdown.Instance!;
                return () => notices.ShowNotification(NotificationType.Mission, "", "", "Collect 500 coins.", "", "", null, "", "");
        }
        switch (ScreenNames.Find(menus, screen))
        {
            case IPopup popup:
                for (int i = 0; i < 4 && menus.currentPopup is { } shown; i++) shown.Dismiss();
                return () => popup.Present(true);
            case IMenu menu:
                if (menus.currentMenu == menu) NMenuManager.PopMenu(true);
                return () => NMenuManager.PushMenu(menu, true);
            default:
                throw new ArgumentException("no screen named " + screen, nameof(screen));
        }
    }
}
