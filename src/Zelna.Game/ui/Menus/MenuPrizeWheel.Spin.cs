using System.Collections;
using System.Globalization;
using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.State;

namespace Zelna.Game.UI.Menus;

// The refill, the draw, the spin and the claim.
public sealed partial class MenuPrizeWheel
{
    /// <summary>Once the refill time has passed: four spins, and the next refill at the coming midnight.</summary>
    public static void DailyRefill()
    {
        if (Clock.Now <= spinResetTime.Value) return;
        spinResetTime.Value = Clock.Today.AddDays(1);
        SpinsRemaining.Value = DailySpins;
    }

    /// <summary>
    /// The segment a draw r in [0, total] lands on: the first whose weight covers what is left of
    /// r. A draw past every weight (rounding at the top end) gives the last segment.
    /// </summary>
    public static int Draw(IReadOnlyList<Reward> segments, float r)
    {
        ArgumentNullException.ThrowIfNull(segments);
        for (int i = 0; i < segments.Count; i++)
        {
            if (r <= segments[i].rewardChance) return i;
            r -= segments[i].rewardChance;
        }
        return segments.Count - 1;
    }

    /// <summary>Where a spin stops for a segment: two whole turns, then within 30 degrees either side of the segment.</summary>
    public static float FinalAngle(Reward segment) => Rng.Range(segment.segmentRotation - 30f, segment.segmentRotation + 30f) + 720f;

    IEnumerator Spin()
    {
        SpinsRemaining.Value = SpinsRemaining.Value - 1;
        freeSpinButton?.GameObject.SetActive(false);
        adSpinButton?.GameObject.SetActive(false);
        closeButton?.GameObject.SetActive(false);
        spotlightOne?.SetActive(true);
        spotlightTwo?.SetActive(true);
        if (rewards.Count > 0) currentReward = rewards[Draw(rewards, Rng.Range(0f, totalChance))];

        float t = 0f;
        while (t < 1f)
        {
            t += 2f * GameData.deltaTime;
            SetAngle(720f * MathF.Min(t, 1f), t * 60f);
            yield return null;
        }
        t = 0f;
        float target = FinalAngle(currentReward);
        while (t < 0.999f)
        {
            t += GameData.deltaTime * (2f - 2f * MathF.Min(t, 1f));
            SetAngle(target * MathF.Min(t, 1f), (1f - t) * t * 80f);
            yield return null;
        }
        // The ease stops a hair short of its target; the wheel rests on it.
        SetAngle(target, 0f);
        yield return GameData.waitForSecondsPointFive;

        if (rewardQtyText is not null) rewardQtyText.Value = currentReward.rewardQty.ToString("N0", CultureInfo.CurrentCulture);
        if (rewardImage is not null)
        {
            rewardImage.Sprite = EventManager.GetRewardSprite(currentReward.rewardType) ?? Kit.Skin.Current.Icon(Widgets.RewardIcons.Of(currentReward.rewardType));
            rewardImage.RectTransform.AnchoredPosition = Vector2.Zero;
            rewardImage.RectTransform.LocalScale = new Vector3(1f, 1f, 0f);
        }
        claimButton?.GameObject.SetActive(true);
        rewardPanel?.GameObject.SetActive(true);
    }

    /// <summary>The wheel's turn, and the pointer knocked back by the pegs as they pass it.</summary>
    void SetAngle(float angle, float knock)
    {
        if (wheel is not null) wheel.LocalEulerAngles = new Vector3(0f, 0f, angle);
        if (pointer is not null) pointer.LocalEulerAngles = new Vector3(0f, 0f, MathF.Abs(MathF.Sin(knock)) * 18f);
    }

    IEnumerator Claim()
    {
        claimButton?.GameObject.SetActive(false);
        FindPrizeRoute();
        float t = 0f;
        while (t < 1f)
        {
            t += GameData.deltaTime;
            if (rewardImage is not null)
            {
                float u = MathF.Min(t, 1f);
                rewardImage.RectTransform.AnchoredPosition = Vector2.Lerp(rewardStartPos, rewardEndPos, u);
                rewardImage.RectTransform.LocalScale = new Vector3(1f - u, 1f - u, 1f);
            }
            yield return null;
        }
        Grant(currentReward);
        NMenuManager.UpdateMenuCoinDisplay();
        rewardPanel?.GameObject.SetActive(false);
        if (rewardImage is not null) rewardImage.RectTransform.LocalScale = Vector3.One;
        closeButton?.GameObject.SetActive(true);
        Show();
    }

    /// <summary>From where the prize shows to the balances bar at the top, in the prize's own frame.</summary>
    void FindPrizeRoute()
    {
        if (rewardImage is null) return;
        rewardStartPos = rewardImage.RectTransform.AnchoredPosition;
        rewardEndPos = rewardStartPos;
        if (NMenuManager.Instance?.currencyBar is not { } bar) return;
        var from = rewardImage.RectTransform.CanvasRect.Center;
        var to = ((RectTransform)bar.Transform).CanvasRect.Center;
        rewardEndPos = rewardStartPos + (to - from);
    }

    public static void Grant(Reward reward)
    {
        int qty = reward.rewardQty;
        switch (reward.rewardType)
        {
            case RewardType.Coins: PlayerData.Coins = Saturating.Add(PlayerData.Coins, qty); break;
            case RewardType.Gems: PlayerData.gems.Add(qty); break;
            case RewardType.Random: PlayerData.gacha.Add(qty); break;
            case RewardType.Collectable: MenuWeeklyHunt.AddCollectable(qty); break;
            case RewardType.Boost: PlayerData.boost.Add(qty); break;
        }
        PlayerData.SaveAll();
    }

    /// <summary>The segments: kind, amount, weight and angle a line, after a header; a line that cannot be read whole is left out and reported.</summary>
    public static List<Reward> LoadSegments(string? text)
    {
        var segments = new List<Reward>();
        string[] lines = (text ?? "").Split('\n');
        var culture = CultureInfo.InvariantCulture;
        for (int i = 1; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0) continue;
            string[] c = line.Split(',');
            if (c.Length >= 4 && int.TryParse(c[0], NumberStyles.Integer, culture, out int type) && Enum.IsDefined((RewardType)type)
                && int.TryParse(c[1], NumberStyles.Integer, culture, out int qty) && qty > 0
                && float.TryParse(c[2], NumberStyles.Float, culture, out float chance) && chance >= 0f
                && float.TryParse(c[3], NumberStyles.Float, culture, out float angle))
                segments.Add(new Reward((RewardType)type, qty, chance, angle));
            else Log.Error($"MenuPrizeWheel: segment line {i + 1} refused: '{line}'");
        }
        if (segments.Count == 0)
        {
            Log.Error("MenuPrizeWheel: no segments; the wheel gives 100 coins");
            segments.Add(new Reward(RewardType.Coins, 100, 1f, 0f));
        }
        return segments;
    }
}
