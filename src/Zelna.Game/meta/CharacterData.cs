using System.Numerics;
using Zelna.Engine.Content;
using Zelna.Engine.UI;
using Zelna.Game.State;
using Zelna.Game.State.Save;

namespace Zelna.Game.Meta;

/// <summary>
/// One playable character: its saved number, kind, texts, menu and attachment tuning, and its
/// two saved unlock flags, of which <see cref="saveType"/> chooses the one in use. Every unlock
/// goes through <see cref="Unlock"/> or <see cref="UnlockAndSelect"/>; nothing locks again.
/// </summary>
public sealed class CharacterData
{
    public string name = "";
    public string description = "";
    /// <summary>The model, loaded through <see cref="BZCharacterData.CreateCharacter"/>; set by the scene.</summary>
    public AssetReference? characterPrefab;
    public Sprite? characterSprite;
    public Sprite? characterHeadSprite;
    public float selectMenuScaleMultiplier;
    /// <summary>Coin price; read only for characters that are not special.</summary>
    public int price;
    public int iD;
    public bool isFree;
    public bool isSpecial;
    public bool isCurrentlyOnDailyEvent;
    public bool isMonthlyCollectable;
    public bool needsTokensToUnlock;
    public bool useWingRotationOverride;
    public bool hasGender;
    public bool isMale;
    public CharacterNames characterEnum;
    public SaveType saveType;
    public Vector3 shieldPositionOffset;
    public Vector3 wingsPositionOffset;
    public Vector3 wingsRotation;
    public Vector3 menuPosOffset;
    public QMSaveBool? basicIsUnlocked;
    public QMSaveBool? scrambledIsUnlocked;

    /// <summary>The sentinel answered for an unknown number: locked, modelless, bound to no saved flag.</summary>
    internal CharacterData() { }

    /// <summary>
    /// A character bound to both saved flags of <paramref name="key"/>; <paramref name="unlockedAtStart"/>
    /// makes the flag its save type chooses default to true, so it is unlocked on a fresh install.
    /// </summary>
    internal CharacterData(string key, SaveType saveType, bool unlockedAtStart)
    {
        ArgumentNullException.ThrowIfNull(key);
        this.saveType = saveType;
        basicIsUnlocked = QMSaveBool.Get(key, unlockedAtStart && saveType == SaveType.Unsecure, true);
        scrambledIsUnlocked = QMSaveBool.Get(QMUtility.ScrambleStringFlip(key), unlockedAtStart && saveType == SaveType.BasicScramble, true);
    }

    QMSaveBool? Flag => saveType == SaveType.BasicScramble ? scrambledIsUnlocked : basicIsUnlocked;

    public bool IsUnlocked
    {
        get => isFree || (Flag?.Value ?? false);
        set
        {
            if (Flag is { } flag) flag.Value = value;
        }
    }

    public bool IsEquipped => PlayerData.skinSelected.Value == iD;

    public void Unlock()
    {
        IsUnlocked = true;
        AwardManager.AddProgressToAwards(AwardType.CharacterCollection, 1);
    }

    /// <summary>Selects and saves; a locked character is never selected.</summary>
    public void SetAsSelected()
    {
        if (!IsUnlocked) return;
        PlayerData.skinSelected.Value = iD;
        PlayerData.SaveAll();
    }

    /// <summary>Unlocks; selects only on the main menu, so an unlock earned during a run leaves her character alone.</summary>
    public void UnlockAndSelect()
    {
        Unlock();
        if (GameData.gameState == GameState.MainMenu) SetAsSelected();
    }

    public override string ToString() => $"{name} (iD {iD}, {characterEnum})";
}
