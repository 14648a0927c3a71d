using System.Globalization;
using Zelna.Engine.Platform;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.State.Save;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// One entry of the free-stuff screen: its button opens a page on every press and, the first
/// time, pays its coins once and for all (a saved flag per entry). A Facebook entry is done from
/// the start and never pays.
/// </summary>
public sealed class SocialMediaReward
{
    public int id;
    public Button? likeButton;
    public GameObject? disableOnComplete;
    public GameObject? completedTick;
    public Text? rewardText;
    public int rewardAmount;
    public string link = "";
    public bool isFacebook;
    public QMSaveBool? isCompleted;

    public void Init()
    {
        if (rewardText is not null) rewardText.Value = rewardAmount.ToString("N0", CultureInfo.CurrentCulture);
        isCompleted = QMSaveBool.Get("isCompleted" + id.ToString(CultureInfo.InvariantCulture), false, true);
        if (isFacebook) isCompleted.Value = true;
        likeButton?.OnClick.AddListener(OnClickButton);
        Refresh();
    }

    public void Refresh()
    {
        bool done = isCompleted?.Value ?? false;
        if (!isFacebook) disableOnComplete?.SetActive(!done);
        completedTick?.SetActive(done);
    }

    public void OnClickButton()
    {
        if (isCompleted is { Value: false } flag)
        {
            flag.Value = true;
            Refresh();
            if (!isFacebook) BZRewards.AwardCoins(rewardAmount);
        }
        if (link.Length > 0) Application.OpenUrl(link);
    }
}
