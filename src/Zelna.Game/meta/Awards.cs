namespace Zelna.Game.Meta;

/// <summary>One award, as far as its notice reads it until the award table is built: its title, its text and its tiers.</summary>
public sealed class Awards
{
    /// <summary>One tier's target.</summary>
    public readonly struct ConditionAndReward(int condition)
    {
        public readonly int condition = condition;
    }

    public readonly string awardName;

    /// <summary>The text, with "&amp;" standing for the current tier's target.</summary>
    public readonly string description;

    public readonly ConditionAndReward[] conditionsAndRewards;

    public Awards(string awardName, string description, ConditionAndReward[] conditionsAndRewards)
    {
        this.awardName = awardName;
        this.description = description;
        this.conditionsAndRewards = conditionsAndRewards;
    }

    /// <summary>The tier reached: 0 bronze open ... 3 fully complete.</summary>
    public int Level { get; set; }
}
