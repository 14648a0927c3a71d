using System.Reflection;

namespace Zelna.Game.UI.Preview;

/// <summary>
/// The screens that can be opened alone, by the name of the menu manager's field that holds them
/// ("menuPause", "popupNotEnoughGacha"), the message box and the drop-down notice by their type
/// names, the elements menus share, and the kit's sheet (<see cref="KitSheet"/>). The built ones are those not marked <see cref="StandInScreenAttribute"/>.
/// </summary>
public static class ScreenNames
{
    public const string MessageBox = nameof(QMMsgBox);
    public const string Notice = nameof(NotificationDropdown);

    /// <summary>The currency bar, the corner button and the mission panel, as a menu carries them.</summary>
    public const string SharedElements = "SharedElements";

    /// <summary>The loading screen the game starts on.</summary>
    public const string LoadingScreen = nameof(CloudSaveLoader);

    /// <summary>The first scene's loading screen, while the platform services start.</summary>
    public const string Boot = nameof(Platform.Preloader);

    /// <summary>The in-run screen in a new player's onboarding run, stopped at its first lesson.</summary>
    public const string Onboarding = "OnboardingRun";

    /// <summary>The cloud-save sync panel's choice between this computer's save and the cloud's.</summary>
    public const string CloudSaveSync = nameof(Popups.CloudSaveSyncPanel);

    /// <summary>The full-screen break that stands in for a rewarded video.</summary>
    public const string RewardedBreak = nameof(Widgets.RewardedBreakPanel);

    /// <summary>A run of today's event on its own destination, with the event's score panel: a run, so not in the gallery of screens.</summary>
    public const string EventRun = "EventRun";

    static readonly FieldInfo[] Fields = typeof(NMenuManager)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => !f.FieldType.IsAbstract && (typeof(IMenu).IsAssignableFrom(f.FieldType) || typeof(IPopup).IsAssignableFrom(f.FieldType)))
        .ToArray();

    /// <summary>Every name, menus then popups in the manager's order, then the message box, the notice, the shared elements, the boot's and the game's loading screens, the onboarding run, the cloud-save sync panel, the rewarded break, the kit's sheet and an event run.</summary>
    public static IReadOnlyList<string> All { get; } = [.. Fields.Select(f => f.Name), MessageBox, Notice, SharedElements, Boot, LoadingScreen, Onboarding, CloudSaveSync, RewardedBreak, KitSheet.Name, EventRun];

    /// <summary>The names of the screens that are built: what the gallery draws.</summary>
    public static IReadOnlyList<string> Built { get; } =
        [.. Fields.Where(f => f.FieldType.GetCustomAttribute<StandInScreenAttribute>() is null).Select(f => f.Name), MessageBox, Notice, SharedElements, Boot, LoadingScreen, Onboarding, CloudSaveSync, RewardedBreak, KitSheet.Name];

    public static bool Exists(string name) => All.Contains(name, StringComparer.Ordinal);

    /// <summary>The screen a field name holds in this scene's manager; null for the two that are not fields.</summary>
    public static Behaviour? Find(NMenuManager menus, string name) =>
        Fields.FirstOrDefault(f => f.Name == name)?.GetValue(menus) as Behaviour;
}
