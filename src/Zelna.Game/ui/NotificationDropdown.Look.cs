using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI;

// The banner's look: a panel off the top edge, one row per kind of notice (its icon, a heading and a line).
public sealed partial class NotificationDropdown
{
    const float BannerHeight = 132f;

    /// <summary>Makes the scene's drop-down banner beside <paramref name="owner"/>, the banner on its canvas parked above the top edge.</summary>
    public static NotificationDropdown Create(Transform owner, Transform canvas)
    {
        var skin = Skin.Current;
        var banner = UiKit.Element(canvas, "NotificationBanner", skin.DialogWidth, BannerHeight);
        banner.AnchorMin = banner.AnchorMax = banner.Pivot = new Vector2(0.5f, 1f);
        var slider = banner.GameObject.AddComponent<PanelSlider>();
        slider.myRect = banner;
        slider.onScreenPosition = new Vector2(0f, -skin.SafeMargin);
        slider.offScreenPosition = new Vector2(0f, BannerHeight + skin.PanelShadowBlur - skin.PanelShadowOffset.Y + 8f);
        var panel = UiKit.Dialog(banner, "Panel");
        panel.Content.Stretch();
        panel.Content.GameObject.GetComponent<ContentSizeFitter>()!.Enabled = false;

        var dropdown = new GameObject("NotificationDropdown", owner).AddComponent<NotificationDropdown>();
        dropdown.myPanelSlider = slider;
        dropdown.gachaSprite = skin.Icon(Kit.Icon.Token);
        dropdown.gemsSprite = skin.Icon(Kit.Icon.Gem);
        dropdown.coinsSprite = skin.Icon(Kit.Icon.Coin);
        dropdown.achievementsPanel = Kind(panel, "Achievement", Kit.Icon.Trophy, out dropdown.achievementName, out dropdown.achievementDescription, out _);
        dropdown.dailyWordPanel = Kind(panel, "DailyWord", Kit.Icon.Calendar, out dropdown.wholeWordText, out dropdown.collectedLettersText, out _);
        dropdown.missionsPanel = Kind(panel, "Mission", Kit.Icon.Tick, out var missionHeading, out dropdown.missionName, out _);
        missionHeading.Value = "MISSION COMPLETE!";
        dropdown.GachaMissionsPanel = Kind(panel, "TenMissions", Kit.Icon.Token, out dropdown.titleText, out dropdown.totalText, out dropdown.notifImage);
        dropdown.awardPanel = Kind(panel, "Award", Kit.Icon.Star, out dropdown.awardTitleText, out dropdown.AwardDescriptionText, out _);
        dropdown.highScorePanel = Kind(panel, "HighScore", Kit.Icon.Trophy, out dropdown.highscoreTitle, out dropdown.highscoreText, out _);
        dropdown.HideAllPanels();
        slider.SetPanel(false);
        banner.GameObject.SetActive(false);
        return dropdown;
    }

    static GameObject Kind(Dialog panel, string name, Icon icon, out Text heading, out Text line, out Image image)
    {
        var row = UiKit.Row(panel, name, BannerHeight - 2f * Skin.Current.DialogPadding + 20f);
        row.GameObject.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = TextAnchor.MiddleLeft;
        image = UiKit.Icon(row, "Icon", icon, 72f);
        var texts = UiKit.Column(row, "Texts", 0f);
        texts.SizeDelta = new Vector2(Skin.Current.DialogWidth - 2f * Skin.Current.DialogPadding - 72f - Skin.Current.Spacing, 80f);
        heading = UiKit.Label(texts, "Heading", "", TextRole.Heading, TextAnchor.MiddleLeft);
        heading.BestFit = true;
        heading.Wrap = false;
        heading.MinFontSize = Skin.Current.MinTextSize;
        line = UiKit.Label(texts, "Line", "", TextRole.Body, TextAnchor.MiddleLeft);
        line.BestFit = true;
        line.MinFontSize = Skin.Current.SmallSize;
        return row.GameObject;
    }
}
