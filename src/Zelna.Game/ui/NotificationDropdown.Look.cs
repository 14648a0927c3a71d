using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI;

// The banner's look: a panel off the top edge, one row per kind of notice (its icon, a heading and
// a line), placed by anchors alone so that a notice over the running street costs next to nothing.
public sealed partial class NotificationDropdown
{
    const float BannerHeight = 132f;
    const float IconSide = 72f;

    /// <summary>Makes the scene's drop-down banner beside <paramref name="owner"/>, the banner on its canvas parked above the top edge.</summary>
    public static NotificationDropdown Create(Transform owner, Transform canvas)
    {
        var skin = Skin.Current;
        var banner = UiKit.Panel(canvas, "NotificationBanner", skin.DialogWidth, BannerHeight);
        banner.AnchorMin = banner.AnchorMax = banner.Pivot = new Vector2(0.5f, 1f);
        var slider = banner.GameObject.AddComponent<PanelSlider>();
        slider.myRect = banner;
        slider.onScreenPosition = new Vector2(0f, -skin.SafeMargin);
        slider.offScreenPosition = new Vector2(0f, BannerHeight + skin.PanelShadowBlur - skin.PanelShadowOffset.Y + 8f);

        var dropdown = new GameObject("NotificationDropdown", owner).AddComponent<NotificationDropdown>();
        dropdown.myPanelSlider = slider;
        dropdown.gachaSprite = skin.Icon(Kit.Icon.Token);
        dropdown.gemsSprite = skin.Icon(Kit.Icon.Gem);
        dropdown.coinsSprite = skin.Icon(Kit.Icon.Coin);
        dropdown.achievementsPanel = Kind(banner, "Achievement", Kit.Icon.Trophy, out dropdown.achievementName, out dropdown.achievementDescription, out _);
        dropdown.dailyWordPanel = Kind(banner, "DailyWord", Kit.Icon.Calendar, out dropdown.wholeWordText, out dropdown.collectedLettersText, out _);
        dropdown.missionsPanel = Kind(banner, "Mission", Kit.Icon.Tick, out var missionHeading, out dropdown.missionName, out _);
        missionHeading.Value = "MISSION COMPLETE!";
        dropdown.GachaMissionsPanel = Kind(banner, "TenMissions", Kit.Icon.Token, out dropdown.titleText, out dropdown.totalText, out dropdown.notifImage);
        dropdown.awardPanel = Kind(banner, "Award", Kit.Icon.Star, out dropdown.awardTitleText, out dropdown.AwardDescriptionText, out _);
        dropdown.highScorePanel = Kind(banner, "HighScore", Kit.Icon.Trophy, out dropdown.highscoreTitle, out dropdown.highscoreText, out _);
        dropdown.HideAllPanels();
        slider.SetPanel(false);
        banner.GameObject.SetActive(false);
        return dropdown;
    }

    static GameObject Kind(RectTransform banner, string name, Icon icon, out Text heading, out Text line, out Image image)
    {
        var skin = Skin.Current;
        float pad = skin.Spacing * 1.2f;
        var row = UiKit.Fill(banner, name, pad, pad, pad, pad);
        image = UiKit.Icon(row, "Icon", icon, IconSide);
        var rt = image.RectTransform;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0f, 0.5f);
        float left = IconSide + skin.Spacing;
        heading = UiKit.Write(UiKit.Fill(row, "Heading", left, 0f, 0f, 0f), "", skin.Text(TextRole.Heading), TextAnchor.MiddleLeft);
        heading.RectTransform.AnchorMin = new Vector2(0f, 0.5f);
        heading.Wrap = false;
        heading.BestFit = true;
        heading.MinFontSize = skin.MinTextSize;
        line = UiKit.Write(UiKit.Fill(row, "Line", left, 0f, 0f, 0f), "", skin.Text(TextRole.Body), TextAnchor.MiddleLeft);
        line.RectTransform.AnchorMax = new Vector2(1f, 0.5f);
        line.BestFit = true;
        line.MinFontSize = skin.MinTextSize;
        return row.GameObject;
    }
}
