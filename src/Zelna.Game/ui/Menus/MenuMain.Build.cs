using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Menus;

// The hub's layout: the name at the top, the events down the left, the prizes down the right,
// and at the foot what a run gives, the play button and the way to the player's own screens.
public sealed partial class MenuMain
{
    static Skin S => Skin.Current;

    protected override void Build()
    {
        float top = S.SafeMargin + S.CurrencyHeight + S.Spacing;

        var name = Anchored(UiKit.Column(Content, "Name", 0f), new Vector2(0.5f, 1f), new Vector2(0f, -top), 360f);
        UiKit.Label(name, "Brustle", "BRUSTLE", TextRole.Number).GameObject.GetComponent<Text>()!.FontSize = S.HeadingSize * 0.8f;
        var logo = S.Text(TextRole.Title) with { Size = S.LogoSize * 0.75f };
        UiKit.Write(UiKit.Element(name, "ZelnaRun", 360f, logo.Size * 1.2f), "ZELNA RUN", logo).Wrap = false;

        var left = Anchored(UiKit.Column(Content, "Events", 6f), new Vector2(0f, 1f), new Vector2(S.SafeMargin - S.Spacing, -top), SlotWidth);
        (dailyEventsButton, dailyEventTimeRemainingText) = UiKit.CaptionedButton(left, "DailyEvents", Kit.Icon.Calendar, "");
        worldTourButton = UiKit.CaptionedButton(left, "WorldTour", Kit.Icon.Globe, "TOUR").Button;
        (collectableButton, collectableCounterText) = UiKit.CaptionedButton(left, "Collectables", Kit.Icon.Collectable, "");
        collectableButtonImage = collectableButton.Transform.Find("Face/Icon")?.GameObject.GetComponent<Image>();
        collectableCharacterNameText = UiKit.Write(UiKit.Element(collectableButton.Transform.Parent!, "Costume", SlotWidth, S.SmallSize * 2.5f),
            "", S.Text(TextRole.Number) with { Size = S.SmallSize });
        collectableCharacterNameText.RectTransform().SizeDelta = new Vector2(SlotWidth, S.SmallSize * 2.5f);
        Grow(collectableButton, S.SmallSize * 2.5f);
        (huxtorBearEventButton, huxtorBearTimeRemainingText) = UiKit.CaptionedButton(left, "HuxtorBear", Kit.Icon.Star, "");
        astrozelnaEventButton = UiKit.CaptionedButton(left, "Astrozelna", Kit.Icon.Calendar, "ASTRO").Button;
        xmasEventButton = UiKit.CaptionedButton(left, "Xmas", Kit.Icon.Calendar, "XMAS").Button;
        youtubeButton = UiKit.CaptionedButton(left, "Youtube", Kit.Icon.Video, null).Button;
        fbInstaAd = UiKit.CaptionedButton(left, "Social", Kit.Icon.Person, null).Button;

        float rightTop = top + S.IconButtonSize + S.Spacing;
        var right = Anchored(UiKit.Column(Content, "Prizes", 6f), new Vector2(1f, 1f), new Vector2(-(S.SafeMargin - S.Spacing), -rightTop), SlotWidth);
        prizeWheelButton = UiKit.CaptionedButton(right, "PrizeWheel", Kit.Icon.Wheel, "SPIN").Button;
        spinsRemainingText = UiKit.Badge(prizeWheelButton.Transform, "4");
        gachaMachineButton = UiKit.CaptionedButton(right, "MysteryBox", Kit.Icon.Token, "PRIZES").Button;
        gachaAlertIcon = BadgeRoot(UiKit.Badge(gachaMachineButton.Transform, "!"));
        videoButton = UiKit.CaptionedButton(right, "GemVideo", Kit.Icon.Video, "+1 GEM", ButtonRole.Confirm).Button;

        var foot = Anchored(UiKit.Column(Content, "Foot", S.Spacing * 0.75f), new Vector2(0.5f, 0f), new Vector2(0f, S.SafeMargin), S.DialogWidth);
        var figures = UiKit.Row(foot, "Figures", S.CurrencyHeight);
        var best = UiKit.Pill(figures, "Best", 230f, S.CurrencyHeight);
        UiKit.Icon(best, "Icon", Kit.Icon.Trophy, S.CurrencyHeight - 8f);
        highScoreText = Number(best, "HighScore");
        var multiplier = UiKit.Pill(figures, "Multiplier", 120f, S.CurrencyHeight);
        multiplierText = Number(multiplier, "Multiplier");
        var play = UiKit.Row(foot, "PlayRow", PlayHeight);
        playButton = UiKit.Button(play, "Play", "PLAY", ButtonRole.Primary);
        playButton.RectTransform().SizeDelta = new Vector2(PlayWidth, PlayHeight);

        var mine = UiKit.Row(foot, "Mine", S.IconButtonSize + S.SmallSize * 1.3f);
        mine.GameObject.GetComponent<HorizontalLayoutGroup>()!.Spacing = 4f;
        charactersButton = UiKit.CaptionedButton(mine, "Characters", Kit.Icon.Person, "CHARACTERS").Button;
        characterButtonCalendarIcon = CornerIcon(charactersButton, Kit.Icon.Calendar);
        tasksButton = UiKit.CaptionedButton(mine, "DailyWord", Kit.Icon.Letters, "WORD").Button;
        missionsButton = UiKit.CaptionedButton(mine, "Missions", Kit.Icon.Checklist, "MISSIONS").Button;
        newIcon = BadgeRoot(UiKit.Badge(missionsButton.Transform, "NEW"));
        ((RectTransform)newIcon.Transform).SizeDelta = new Vector2(S.BadgeSize * 1.8f, S.BadgeSize);
        settingsButton = UiKit.CaptionedButton(mine, "Settings", Kit.Icon.Gear, "SETTINGS").Button;
        hideOnFirstPlay = [left.GameObject, right.GameObject, figures.GameObject, charactersButton.Transform.Parent!.GameObject,
            tasksButton.Transform.Parent!.GameObject, missionsButton.Transform.Parent!.GameObject];
    }

    const float SlotWidth = 136f;
    const float PlayWidth = 420f;
    const float PlayHeight = 118f;

    static RectTransform Anchored(RectTransform rt, Vector2 anchor, Vector2 position, float width)
    {
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = anchor;
        rt.AnchoredPosition = position;
        rt.SizeDelta = new Vector2(width, rt.SizeDelta.Y);
        return rt;
    }

    static Text Number(Transform parent, string name)
    {
        var rt = UiKit.Element(parent, name, 80f, S.NumberSize * 1.25f);
        rt.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        var text = UiKit.Write(rt, "", S.Text(TextRole.Number), TextAnchor.MiddleLeft);
        text.Wrap = false;
        return text;
    }

    /// <summary>Makes a captioned button's slot taller for the lines added under its caption.</summary>
    static void Grow(Button button, float by)
    {
        var slot = (RectTransform)button.Transform.Parent!;
        slot.SizeDelta += new Vector2(0f, by);
        if (slot.Find("Caption") is RectTransform caption) caption.AnchoredPosition = new Vector2(0f, by);
        if (slot.Find("Costume") is RectTransform costume)
        {
            costume.AnchorMin = costume.AnchorMax = costume.Pivot = new Vector2(0.5f, 0f);
            costume.AnchoredPosition = Vector2.Zero;
        }
    }

    static GameObject BadgeRoot(Text badge) => badge.Transform.Parent!.GameObject;

    /// <summary>A small icon on a button's top right corner, as a badge sits.</summary>
    static GameObject CornerIcon(Button button, Kit.Icon icon)
    {
        var image = UiKit.Icon(button.Transform, "CornerIcon", icon, S.BadgeSize);
        var rt = image.RectTransform;
        rt.GameObject.AddComponent<LayoutIgnorer>();
        rt.AnchorMin = rt.AnchorMax = Vector2.One;
        rt.AnchoredPosition = new Vector2(-S.BadgeSize * 0.2f, -S.BadgeSize * 0.2f);
        return rt.GameObject;
    }
}
