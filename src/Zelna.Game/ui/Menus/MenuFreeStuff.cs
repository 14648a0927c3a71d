using System.Collections;
using Zelna.Engine.UI;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// Free stuff: four pages to visit, the game's on Facebook, Twitter and YouTube and the maker's
/// on Facebook; the first visit of each non-Facebook page pays its coins once. The way on to the
/// boosts, and back to where the screen was reached from.
/// </summary>
public sealed class MenuFreeStuff : IMenu, IScreenPreview
{
    public const int TwitterReward = 500;
    public const int YoutubeReward = 500;

    public Button? backButton;
    public Button? boostsButton;
    public readonly SocialMediaReward BZRFacebookButton = new() { id = 0, isFacebook = true };
    public readonly SocialMediaReward BZRTwitterButton = new() { id = 1, rewardAmount = TwitterReward };
    public readonly SocialMediaReward BZRYoutubeButton = new() { id = 2, rewardAmount = YoutubeReward };
    public readonly SocialMediaReward QMFacebookButton = new() { id = 3, isFacebook = true };

    public MenuFreeStuff() => RequiresCoinsGemsShown = true;

    SocialMediaReward[] Entries => [BZRFacebookButton, BZRTwitterButton, BZRYoutubeButton, QMFacebookButton];

    protected override bool Dimmed => true;

    protected override void Build()
    {
        var page = UiKit.Page(Content, "Dialog", "FREE STUFF");
        backButton = page.Close;
        Entry(page, BZRFacebookButton, "Facebook", "LIKE US", Kit.Icon.Person);
        Entry(page, BZRTwitterButton, "Twitter", "FOLLOW US", Kit.Icon.Mail);
        Entry(page, BZRYoutubeButton, "Youtube", "SUBSCRIBE", Kit.Icon.Video);
        Entry(page, QMFacebookButton, "MakerFacebook", "OUR STUDIO", Kit.Icon.Globe);
        boostsButton = UiKit.Button(page, "Boosts", "BOOSTS", ButtonRole.Primary);
    }

    /// <summary>A row: the page's button, and beside it the coins it pays until done, then a tick.</summary>
    static void Entry(Transform page, SocialMediaReward entry, string name, string label, Icon icon)
    {
        var row = UiKit.Row(page, name, Skin.Current.ButtonHeight);
        UiKit.Icon(row, "Site", icon);
        entry.likeButton = UiKit.Button(row, "Visit", label, ButtonRole.Secondary, ButtonSize.Small);
        // The small button's own row takes the button's width inside this one.
        ((RectTransform)entry.likeButton.Transform.Parent!).SizeDelta = entry.likeButton.RectTransform.SizeDelta;
        if (!entry.isFacebook)
        {
            var reward = UiKit.IconNumber(row, "Reward", Kit.Icon.Coin);
            entry.rewardText = reward.number;
            entry.disableOnComplete = reward.GameObject;
        }
        entry.completedTick = UiKit.Icon(row, "Done", Kit.Icon.Tick).GameObject;
    }

    public override void Prepare()
    {
        base.Prepare();
        foreach (var entry in Entries) entry.Init();
        backButton?.OnClick.AddListener(BackOnClick);
        boostsButton?.OnClick.AddListener(() =>
        {
            AudioManager.PlayMenuForward();
            NMenuManager.DisplayBoostsMenu();
        });
    }

    public override void Show()
    {
        base.Show();
        var links = ServiceSettings.Current;
        BZRFacebookButton.link = links.FacebookPage;
        BZRTwitterButton.link = links.TwitterPage;
        BZRYoutubeButton.link = links.YoutubePage;
        QMFacebookButton.link = links.MakerFacebookPage;
        // A pulled cloud save may have completed entries on another device.
        foreach (var entry in Entries) entry.Refresh();
        QMFirebaseManager.Analytics.LogPageView("menuFreeStuff");
    }

    public void BackOnClick()
    {
        AudioManager.PlayMenuBack();
        if (GameData.gameState != GameState.MainMenu) NMenuManager.ShowDeathMenu();
        else NMenuManager.DisplayMainMenu();
    }

    public override void OnBackButtonPressed()
    {
        if (CheckIfCanGoBack()) BackOnClick();
    }

    public override string ToString() => "OfferWall";

    /// <summary>Alone, it is a player who has already followed on Twitter.</summary>
    public IEnumerator Preview()
    {
        Zelna.Game.State.Save.QMSaveBool.Get("isCompleted1", false, true).Value = true;
        NMenuManager.PushMenu(this, false);
        yield break;
    }
}
