using System.Globalization;
using Zelna.Engine.Platform;
using Zelna.Game.Events;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.State.Save;
using Zelna.Game.UI;

namespace Zelna.Game.Meta;

// The word of the day and the five-day streak, kept on this device only.
public sealed partial class DailyTaskManager
{
    /// <summary>Checks closer together than this see no change of day.</summary>
    public const double CheckSpacingSeconds = 10;


    public static QMSaveString currentWord { get; private set; } = null!;
    public static QMSaveString lastVersionChecked { get; private set; } = null!;

    /// <summary>Days completed in the current streak, 0 to 5.</summary>
    public static QMSaveInt currentDay { get; private set; } = null!;

    /// <summary>Letters of the word taken so far.</summary>
    public static QMSaveInt wordLetterIndex { get; private set; } = null!;

    public static QMSaveDateTime dateOfMostRecentTaskComplete { get; private set; } = null!;
    public static QMSaveDateTime dateOfStartingTaskStreak { get; private set; } = null!;
    public static QMSaveDateTime timeOfLastCheck { get; private set; } = null!;

    /// <summary>The streak day the player is on (0-based); worked out at start-up and corrected by the streak rule.</summary>
    public static int daysSinceStarting;

    public static string GetCurrentWord => currentWord.Value;

    /// <summary>The letters taken so far: the start of the word.</summary>
    public static string GetCurrentProgress
    {
        get
        {
            string word = currentWord.Value;
            int length = Math.Clamp(wordLetterIndex.Value, 0, word.Length);
            return word == progressWord ? progressTexts[length] : word[..length];
        }
    }

    // The collected part of the word at each length, made while a destination loads, so that a
    // letter taken in play makes no string.
    static string progressWord = "";
    static string[] progressTexts = [""];

    internal static void MakeProgressTexts()
    {
        string word = currentWord.Value;
        if (word == progressWord) return;
        var texts = new string[word.Length + 1];
        for (int i = 0; i < texts.Length; i++) texts[i] = word[..i];
        progressTexts = texts;
        progressWord = word;
    }

    public static int GetDaysCompleted => currentDay.Value;

    /// <summary>Start-up, once: the letter pictures, the day-change check, the streak day, then the word after an update.</summary>
    public static void Initialise()
    {
        Instance?.FillLetterDictionary();
        CheckForWordReset();

        var now = Clock.Now;
        int day = currentDay.Value;
        var start = now;
        if (day != 0)
        {
            try { start = dateOfMostRecentTaskComplete.Value.AddDays(1 - day); }
            catch (ArgumentOutOfRangeException) { start = now; }
        }
        dateOfStartingTaskStreak.Value = start;
        daysSinceStarting = (int)Math.Truncate((now - start).TotalDays);
        CheckForStreakReset();

        if (lastVersionChecked.Value != Application.Version)
        {
            lastVersionChecked.Value = Application.Version;
            PlayerData.SaveAll();
            // A word dropped from the list by an update is replaced.
            if (!Words.Contains(currentWord.Value)) ResetWord();
        }
    }

    /// <summary>
    /// The day-change check: a new calendar day draws a new word (an unfinished one is lost) and
    /// applies the streak rule. Checks within 10 s of the last one change nothing.
    /// </summary>
    public static void CheckForWordReset()
    {
        if (currentWord.Value.Length == 0)
        {
            ResetWord();
            return;
        }
        var now = Clock.Now;
        var last = timeOfLastCheck.Value;
        if ((now - last).TotalSeconds <= CheckSpacingSeconds) return;
        if (now.Date != last.Date)
        {
            ResetWord();
            CheckForStreakReset();
        }
        timeOfLastCheck.Value = now;
    }

    /// <summary>Draws a new word from the list and starts its letters again.</summary>
    public static void ResetWord()
    {
        QMDebug.Log("ffsDailyWord:: ResetWord");
        PlayerData.showingNewDailyMissionTag.Value = true;
        currentWord.Value = Words[Rng.Range(0, Words.Length)];
        wordLetterIndex.Value = 0;
        CheckForStreakReset();
        PlayerData.SaveAll();
    }

    /// <summary>
    /// The streak rule, with D the days completed and S the streak day: a clock gone back
    /// restarts the streak; missed days never break it (S falls back to D); a completion today
    /// keeps letters off the street until the next day; a finished streak starts again.
    /// </summary>
    public static void CheckForStreakReset()
    {
        LogState("ffsDailyWord:: Init() CurrentWord - ");
        if (daysSinceStarting < 0)
        {
            currentDay.Value = 0;
            dateOfStartingTaskStreak.Value = Clock.Now;
            daysSinceStarting = 0;
            ResetWord();
            CheckForStreakReset();
            QMDebug.Log("ffsDailyWord:: Hit");
        }
        if (currentDay.Value < daysSinceStarting)
        {
            daysSinceStarting = currentDay.Value;
            CheckForStreakReset();
            QMDebug.Log("ffsDailyWord:: Hit");
        }
        if (daysSinceStarting < currentDay.Value)
        {
            spawningLetters = false;
            if (dateOfMostRecentTaskComplete.Value.Date != Clock.Today)
            {
                daysSinceStarting = currentDay.Value;
                spawningLetters = true;
                CheckForStreakReset();
            }
        }
        if (daysSinceStarting == currentDay.Value && daysSinceStarting >= MaxStreak)
        {
            currentDay.Value = 0;
            dateOfStartingTaskStreak.Value = Clock.Now;
            ResetWord();
            CheckForStreakReset();
        }
        QMDebug.Log("ffsDailyWord:: Hit");
        PlayerData.SaveAll();
    }

    /// <summary>A letter taken. The last one completes the day: the reports, the streak day's reward, and tomorrow's word.</summary>
    public static void AwardLetter()
    {
        string word = currentWord.Value;
        if (word.Length == 0) return;
        wordLetterIndex.Value++;
        ProgressNotices.DailyWord(word, GetCurrentProgress);
        if (wordLetterIndex.Value < word.Length) return;

        Mission.AddProgressToMissions(MissionType.CompleteDailyTask, 1);
        if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.CollectDailyWords, 1);
        HuxtorBearMissions.Get(HuxtorBearMissions.DailyWords)?.AddToMissionProgress(1);

        currentWord.Value = "";
        spawningLetters = false;
        dateOfMostRecentTaskComplete.Value = Clock.Now;
        int day = currentDay.Value;
        int k = Math.Clamp(day, 0, MaxStreak - 1);
        PlayerData.Coins += coinRewards[k];
        PlayerData.gems.Value += gemRewards[k];
        currentDay.Value = day + 1;
        PlayerData.SaveAll();
        QMFirebaseManager.Analytics.LogEvent("DailyTasks", "TaskComplete", string.Create(CultureInfo.InvariantCulture, $"Day{day + 1}"));
        ResetWord();
        LogState("ffsDailyWord:: AwardLetter() CurrentWord - ");
    }

    static void LogState(string opening) => QMDebug.Log(string.Create(CultureInfo.InvariantCulture,
        $"{opening}{currentWord.Value}, letters {wordLetterIndex.Value}, streak start {dateOfStartingTaskStreak.Value:s}, last completion {dateOfMostRecentTaskComplete.Value:s}, spawning {spawningLetters}, days {currentDay.Value}, streak day {daysSinceStarting}"));

    // Handles register on first use in the same order a reset gives them.
    static DailyTaskManager() => ResetStatics();

    internal static void ResetStatics()
    {
        // Bound at the reset of the statics, not at the type's first touch: the defaults read the clock.
        var now = Clock.Now;
        currentWord = QMSaveString.Get("CurrentWord2", "", false);
        lastVersionChecked = QMSaveString.Get("DailyTaskManager.LastVersionChecked2", "1.0", false);
        currentDay = QMSaveInt.Get("CurrentDay2", 0, false);
        wordLetterIndex = QMSaveInt.Get("NumLetters2", 0, false);
        dateOfMostRecentTaskComplete = QMSaveDateTime.Get("MostRecentCompletion2", new DateTime(2018, 1, 1), false);
        dateOfStartingTaskStreak = QMSaveDateTime.Get("StartStreak2", now, false);
        timeOfLastCheck = QMSaveDateTime.Get("TimeOfLastCheck", now, false);
        daysSinceStarting = 0;
        progressWord = "";
        progressTexts = [""];
        spawningLetters = true;
        letterObject = null;
        Instance = null;
    }
}
