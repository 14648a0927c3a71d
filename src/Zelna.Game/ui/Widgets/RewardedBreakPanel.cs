using System.Globalization;
using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.Platform;
using Zelna.Game.Platform.Ads;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// The desktop's rewarded video: a full-screen break over everything, labelled for what it is,
/// that counts down its seconds and can be closed. It answers each break once: watched when the
/// count reaches zero, not watched when closed first (or when the panel goes with its scene).
/// Woken, it takes the place of the desktop ads' screenless break.
/// </summary>
public sealed class RewardedBreakPanel : Behaviour, IRewardedBreak
{
    public const string Heading = "VIDEO BREAK";
    public const string StandInNote = "There are no adverts here: this short break stands in for a rewarded video. "
        + "Wait for the count to reach zero to earn the reward; close it early and there is none.";

    static readonly string[] Counts = Enumerable.Range(0, 10).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

    public Text? countText;
    public ProgressBar? timeBar;
    public Button? closeButton;

    Action<bool>? onEnded;
    float length;
    float left;
    int shownCount = -1;

    public bool IsShowing => onEnded is not null;

    /// <summary>Builds the panel over <paramref name="parent"/>, hidden.</summary>
    public static RewardedBreakPanel Build(Transform parent)
    {
        var s = Skin.Current;
        var root = UiKit.Fill(parent, "RewardedBreak");
        UiKit.Picture(root, Sprite.Gradient(s.SecondaryDark, s.TitlePlateDark), Color.White, catchesPointer: true);
        var panel = root.GameObject.AddComponent<RewardedBreakPanel>();

        var dialog = UiKit.Dialog(root, "StandIn", Heading);
        UiKit.BodyText(dialog, "Note", StandInNote);
        var count = UiKit.Element(dialog, "Count", s.DialogWidth, s.LogoSize * 1.3f);
        panel.countText = UiKit.Write(count, "", s.Text(TextRole.Title) with { Size = s.LogoSize });
        panel.countText.Wrap = false;
        panel.timeBar = UiKit.ProgressBar(dialog, "TimeLeft", withText: false);
        UiKit.Label(dialog, "Until", "UNTIL THE REWARD", TextRole.Small);

        panel.closeButton = UiKit.CloseButton(root, "CloseBreak");
        var close = panel.closeButton.RectTransform;
        close.AnchoredPosition = new Vector2(-s.SafeMargin - s.CloseButtonSize * 0.5f, -s.SafeMargin - s.CloseButtonSize * 0.5f);
        panel.closeButton.OnClick.AddListener(panel.Close);
        root.GameObject.SetActive(false);
        return panel;
    }

    protected override void Awake()
    {
        if (QMAdMobManager.Platform is DesktopAds ads) ads.Break = this;
    }

    public void Present(string placement, float seconds, Action<bool> ended)
    {
        ArgumentNullException.ThrowIfNull(ended);
        // One break at a time: a second asked for meanwhile is not watched.
        if (IsShowing)
        {
            RuntimeUtility.Later(ended, false);
            return;
        }
        onEnded = ended;
        length = MathF.Max(seconds, 0f);
        left = length;
        shownCount = -1;
        ShowTime();
        GameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (!IsShowing) return;
        left -= Time.UnscaledDeltaTime;
        if (left <= 0f)
        {
            End(true);
            return;
        }
        ShowTime();
    }

    void ShowTime()
    {
        if (timeBar is not null) timeBar.Value = length > 0f ? left / length : 0f;
        int whole = (int)MathF.Ceiling(MathF.Max(left, 0f));
        if (whole == shownCount || countText is null) return;
        shownCount = whole;
        countText.Value = whole < Counts.Length ? Counts[whole] : whole.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Closed before the count ran out (its button, or the back key): not watched.</summary>
    public void Close() => End(false);

    void End(bool watched)
    {
        if (onEnded is not { } ended) return;
        onEnded = null;
        if (GameObject.IsAlive()) GameObject.SetActive(false);
        ended(watched);
    }

    protected override void OnDestroy()
    {
        End(false);
        if (QMAdMobManager.Platform is DesktopAds ads && ads.Break == this) ads.Break = new TimedRewardedBreak();
    }
}
