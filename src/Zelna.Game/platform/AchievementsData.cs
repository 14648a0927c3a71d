using System.Globalization;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.Save;

namespace Zelna.Game.Platform;

/// <summary>
/// The game's 37 achievements, by type number (position + 1). The records live for the whole
/// process, so that whoever holds one keeps it; a reset to a fresh install clears their
/// progress in place. Ids are the game's listing on the service.
/// </summary>
public static class AchievementsData
{
    static readonly (string Name, string Description, long Goal, QMAchievementProgressType Kind)[] Table =
    [
        ("Baby Steps", "Ran 500 Meters", 1, QMAchievementProgressType.UnlockOnly),
        ("Easy Winnings", "Collected 100 Coins", 1, QMAchievementProgressType.UnlockOnly),
        ("Low Scorer", "Scored 25,000 points", 1, QMAchievementProgressType.UnlockOnly),
        ("The Kilometer", "Ran 1,000 Meters", 1, QMAchievementProgressType.UnlockOnly),
        ("Not Interested", "500m collecting no coins", 1, QMAchievementProgressType.UnlockOnly),
        ("Low-Paid Wage", "Collected 250 coins", 1, QMAchievementProgressType.UnlockOnly),
        ("Competitor", "Scored 50,000 points", 1, QMAchievementProgressType.UnlockOnly),
        ("Coin Grinder", "Filled the score multiplier 4x", 1, QMAchievementProgressType.UnlockOnly),
        ("Endurance Run", "Ran 2,500 Meters", 1, QMAchievementProgressType.UnlockOnly),
        ("Pay Rise", "Collected 500 coins", 1, QMAchievementProgressType.UnlockOnly),
        ("Bad Luck Tremlo", "Fail to reach 750m 50 times", 50, QMAchievementProgressType.UnlockOnly),
        ("Good Guy Faskel", "Miss every enemy for 2,000m", 1, QMAchievementProgressType.UnlockOnly),
        ("Scumbag Morvin", "Hit every enemy for 2,000m", 1, QMAchievementProgressType.UnlockOnly),
        ("Resurrection", "Resurrected after dying", 1, QMAchievementProgressType.UnlockOnly),
        ("Early Upgrades", "All level 1 powerups", 1, QMAchievementProgressType.UnlockOnly),
        ("Qualifying Score", "Scored 100,000 points", 1, QMAchievementProgressType.UnlockOnly),
        ("Yearly Bonus", "Collected 750 coins", 1, QMAchievementProgressType.UnlockOnly),
        ("Flying Start", "Used a boost", 1, QMAchievementProgressType.UnlockOnly),
        ("Dodger", "1,000m collecting no coins", 1, QMAchievementProgressType.UnlockOnly),
        ("High Five", "Collect first 500 coins in a row", 1, QMAchievementProgressType.UnlockOnly),
        ("5K Runs You", "Ran 5,000 meters", 1, QMAchievementProgressType.UnlockOnly),
        ("Quarter Way There", "Scored 250,000 points", 1, QMAchievementProgressType.UnlockOnly),
        ("Too Young To Die", "Resurrected twice in one run", 1, QMAchievementProgressType.SingleRun),
        ("Banker's Wage", "Collected 1,000 coins", 1, QMAchievementProgressType.UnlockOnly),
        ("Half Way There", "Scored 500,000 points", 1, QMAchievementProgressType.UnlockOnly),
        ("Wonder Zelna", "All level 5 powerups", 1, QMAchievementProgressType.UnlockOnly),
        ("Hen Party", "Unlock one costume", 1, QMAchievementProgressType.UnlockOnly),
        ("One Mil Mark", "Scored 1,000,000 points", 1, QMAchievementProgressType.UnlockOnly),
        ("High Roller", "Collected 2,500 coins", 1, QMAchievementProgressType.UnlockOnly),
        ("Fancy Dress", "Unlock two costumes", 2, QMAchievementProgressType.UnlockOnly),
        ("Party Goer", "Unlock four costumes", 4, QMAchievementProgressType.UnlockOnly),
        ("Mega Runner", "Run 10,000 meters", 1, QMAchievementProgressType.UnlockOnly),
        ("Lotto Winner", "Collect 5,000 coins", 1, QMAchievementProgressType.UnlockOnly),
        ("Getting Ridiculous", "Score 2,500,000 points", 1, QMAchievementProgressType.UnlockOnly),
        ("Ridiculous", "Score 5,000,000 points", 1, QMAchievementProgressType.UnlockOnly),
        ("AAAAND It's Gone", "1m points without powerups", 1, QMAchievementProgressType.UnlockOnly),
        ("Beat That, Gorvath!", "Score 10,000,000 points", 1, QMAchievementProgressType.UnlockOnly),
    ];

    static readonly List<QMAchievementData> records = Build();

    public static List<QMAchievementData> achievements => records;

    /// <summary>Short runs so far, the progress of <see cref="AchievementType.BadLuckTremlo"/>.</summary>
    public static QMSaveInt badLuckTremloProgress { get; private set; } = null!;

    static AchievementsData() => ResetStatics();

    /// <summary>The upgrade and costume achievements, from the levels and unlocks as they stand.</summary>
    public static void CheckAchievements()
    {
        int lowest = Math.Min(Math.Min(PlayerData.timeSlow.Value, PlayerData.sprint.Value), Math.Min(PlayerData.invincibility.Value,
            Math.Min(PlayerData.coinMultiplier.Value, Math.Min(PlayerData.magnet.Value, PlayerData.tripleValue.Value))));
        if (lowest > 0) Get(AchievementType.EarlyUpgrades)?.UnlockAchievement();
        if (lowest > 4) Get(AchievementType.WonderZelna)?.UnlockAchievement();

        int costumes = 0;
        if (BZCharacterData.Instance is { } characters)
        {
            foreach (var c in characters.allCharacters)
            {
                if (!c.isFree && c.IsUnlocked) costumes++;
            }
        }
        Get(AchievementType.HenParty)?.AddProgress(costumes);
        Get(AchievementType.FancyDress)?.AddProgress(costumes);
        Get(AchievementType.PartyGoer)?.AddProgress(costumes);
    }

    static QMAchievementData? Get(AchievementType type) => QMGameServicesManager.GetForType(type);

    static List<QMAchievementData> Build()
    {
        var list = new List<QMAchievementData>(Table.Length);
        for (int i = 0; i < Table.Length; i++)
        {
            var (name, description, goal, kind) = Table[i];
            string id = string.Format(CultureInfo.InvariantCulture, "zelna.achievement.{0:00}", i + 1);
            list.Add(new QMAchievementData { name = name, description = description, goal = goal, progressType = kind, type = i + 1, androidId = id, iosId = id });
        }
        return list;
    }

    internal static void ResetStatics()
    {
        // Tests may add records of their own; a fresh install holds the table alone, cleared.
        if (records.Count > Table.Length) records.RemoveRange(Table.Length, records.Count - Table.Length);
        foreach (var a in records) a.Clear();
        badLuckTremloProgress = QMSaveInt.Get("AchievBadLuckTremlo", 0, true);
    }
}
