using System.Collections;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The makers' menu, reached from the settings in an in-house build only: the cheats that matter
/// most on top (every character, the onboarding skipped, god mode, the frame-rate counter), then
/// a card per balance to add to or clear (coins, gems, mystery-box tokens, the month's hunt tokens).
/// The currency bar above shows each change at once.
/// </summary>
public sealed class MenuDeveloper : IMenu, IScreenPreview
{
    public const string GodModeOn = "TURN GOD MODE ON";
    public const string GodModeOff = "TURN GOD MODE OFF";
    public const string FpsOn = "TURN FPS COUNTER ON";
    public const string FpsOff = "TURN FPS COUNTER OFF";

    public Button? hundredCoins, tenKCoins, clearCoins;
    public Button? oneGem, hundredGems, tenKGems, clearGems;
    public Button? oneToken, hundredTokens, clearTokens;
    public Button? oneEventToken, tenEventTokens;
    public Button? allChars, skipOnboarding, godMode, fpsCounter, closeButton;
    public Text? fpsText, godText;
    public GameObject? fpsCounterGO;

    public MenuDeveloper() => RequiresCoinsGemsShown = true;

    protected override bool Dimmed => true;

    protected override void Build()
    {
        var page = UiKit.Page(Content, "Dialog", "DEVELOPER", reachBottom: true);
        closeButton = page.Close;
        var cheats = UiKit.Row(page, "Cheats", Skin.Current.ButtonHeight, shareWidth: true);
        allChars = UiKit.Button(cheats, "AllChars", "UNLOCK ALL", ButtonRole.Primary);
        skipOnboarding = UiKit.Button(cheats, "SkipOnboarding", "SKIP ONBOARDING", ButtonRole.Secondary);
        var switches = UiKit.Row(page, "Switches", Skin.Current.ButtonHeight, shareWidth: true);
        godMode = UiKit.Button(switches, "GodMode", GodModeOn, ButtonRole.Secondary);
        godText = godMode.GetComponentInChildren<Text>();
        fpsCounter = UiKit.Button(switches, "FpsCounter", FpsOn, ButtonRole.Secondary);
        fpsText = fpsCounter.GetComponentInChildren<Text>();

        var balances = UiKit.ScrollList(page, "Balances");
        var coins = Balance(balances, "Coins", "COINS");
        hundredCoins = UiKit.Button(coins, "HundredCoins", "+100", ButtonRole.Confirm);
        tenKCoins = UiKit.Button(coins, "TenKCoins", "+10K", ButtonRole.Confirm);
        clearCoins = UiKit.Button(coins, "ClearCoins", "CLEAR", ButtonRole.Close);
        var gems = Balance(balances, "Gems", "GEMS");
        oneGem = UiKit.Button(gems, "OneGem", "+1", ButtonRole.Confirm);
        hundredGems = UiKit.Button(gems, "HundredGems", "+100", ButtonRole.Confirm);
        tenKGems = UiKit.Button(gems, "TenKGems", "+10K", ButtonRole.Confirm);
        clearGems = UiKit.Button(gems, "ClearGems", "CLEAR", ButtonRole.Close);
        var tokens = Balance(balances, "Tokens", "MYSTERY TOKENS");
        oneToken = UiKit.Button(tokens, "OneToken", "+1", ButtonRole.Confirm);
        hundredTokens = UiKit.Button(tokens, "HundredTokens", "+100", ButtonRole.Confirm);
        clearTokens = UiKit.Button(tokens, "ClearTokens", "CLEAR", ButtonRole.Close);
        var hunt = Balance(balances, "EventTokens", "HUNT TOKENS");
        oneEventToken = UiKit.Button(hunt, "OneEventToken", "+1", ButtonRole.Confirm);
        tenEventTokens = UiKit.Button(hunt, "TenEventTokens", "+10", ButtonRole.Confirm);

        // Outside the panel, so the counter stays up once the menu has gone.
        fpsCounterGO = FpsCounter.Build(Transform).GameObject;
    }

    /// <summary>A card for one balance: its name over a row of buttons sharing the width.</summary>
    static RectTransform Balance(Transform list, string name, string caption)
    {
        var card = UiKit.Card(list, name);
        UiKit.Label(card, "Caption", caption, TextRole.Heading);
        return UiKit.Row(card, "Buttons", Skin.Current.ButtonHeight, shareWidth: true);
    }

    public override void Prepare()
    {
        base.Prepare();
        hundredCoins?.OnClick.AddListener(() => UpdateCurrency(RewardType.Coins, 100));
        tenKCoins?.OnClick.AddListener(() => UpdateCurrency(RewardType.Coins, 10000));
        clearCoins?.OnClick.AddListener(() => ClearCurrency(RewardType.Coins));
        oneGem?.OnClick.AddListener(() => UpdateCurrency(RewardType.Gems, 1));
        hundredGems?.OnClick.AddListener(() => UpdateCurrency(RewardType.Gems, 100));
        tenKGems?.OnClick.AddListener(() => UpdateCurrency(RewardType.Gems, 10000));
        clearGems?.OnClick.AddListener(() => ClearCurrency(RewardType.Gems));
        oneToken?.OnClick.AddListener(() => UpdateCurrency(RewardType.Random, 1));
        hundredTokens?.OnClick.AddListener(() => UpdateCurrency(RewardType.Random, 100));
        clearTokens?.OnClick.AddListener(() => ClearCurrency(RewardType.Random));
        oneEventToken?.OnClick.AddListener(() => MenuWeeklyHunt.AddCollectable(1));
        tenEventTokens?.OnClick.AddListener(() => MenuWeeklyHunt.AddCollectable(10));
        allChars?.OnClick.AddListener(UnlockAllCharacters);
        skipOnboarding?.OnClick.AddListener(SkipOnboarding);
        godMode?.OnClick.AddListener(ToggleGodMode);
        fpsCounter?.OnClick.AddListener(ToggleFpsCounter);
        closeButton?.OnClick.AddListener(() => NMenuManager.PopMenu(true));
    }

    public override void Show()
    {
        base.Show();
        ShowSwitches();
    }

    /// <summary>Each switch's label offers the opposite of its state.</summary>
    void ShowSwitches()
    {
        if (godText is not null) godText.Value = GameData.isGodMode ? GodModeOff : GodModeOn;
        if (fpsText is not null) fpsText.Value = fpsCounterGO is { ActiveSelf: true } ? FpsOff : FpsOn;
    }

    public override void OnBackButtonPressed()
    {
        if (CheckIfCanGoBack()) NMenuManager.PopMenu(true);
    }

    /// <summary>Adds to the coins, the gems or the mystery-box tokens; other kinds change nothing.</summary>
    public static void UpdateCurrency(RewardType type, int qty)
    {
        switch (type)
        {
            case RewardType.Coins: PlayerData.Coins += qty; break;
            case RewardType.Gems: PlayerData.gems.Value += qty; break;
            case RewardType.Random: PlayerData.gacha.Value += qty; break;
        }
        NMenuManager.UpdateMenuCoinDisplay();
    }

    /// <summary>Sets the coins, the gems or the mystery-box tokens to nothing.</summary>
    public static void ClearCurrency(RewardType type)
    {
        switch (type)
        {
            case RewardType.Coins: PlayerData.Coins = 0; break;
            case RewardType.Gems: PlayerData.gems.Value = 0; break;
            case RewardType.Random: PlayerData.gacha.Value = 0; break;
        }
        NMenuManager.UpdateMenuCoinDisplay();
    }

    static void UnlockAllCharacters()
    {
        if (BZCharacterData.Instance is not { } characters) return;
        foreach (var character in characters.allCharacters) character.Unlock();
    }

    /// <summary>The in-run screen's onboarding routines stopped, then the onboarding ended as its last cell ends it.</summary>
    static void SkipOnboarding()
    {
        if (NMenuManager.Instance?.menuPlay is not { } play) return;
        play.StopAllCoroutines();
        play.FinishTutorial();
    }

    void ToggleGodMode()
    {
        GameData.isGodMode = !GameData.isGodMode;
        ShowSwitches();
    }

    void ToggleFpsCounter()
    {
        if (fpsCounterGO is null) return;
        fpsCounterGO.SetActive(!fpsCounterGO.ActiveSelf);
        ShowSwitches();
    }

    public override string ToString() => "Developer";

    /// <summary>Alone, it is reached as in an in-house build, with some coins and gems in the bar and the frame counter on.</summary>
    public IEnumerator Preview()
    {
        PlayerData.Coins = 1200;
        PlayerData.gems.Value = 15;
        NMenuManager.DisplayDeveloperMenu();
        ToggleFpsCounter();
        yield break;
    }
}
