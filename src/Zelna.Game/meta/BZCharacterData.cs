using Zelna.Engine;
using Zelna.Game.Content.Characters;

namespace Zelna.Game.Meta;

/// <summary>
/// The character table. Woken with the scene, it publishes <see cref="Instance"/> and binds its
/// models; all 38 records exist from construction. When it first runs it takes the coin prices
/// from the remote settings and lays <see cref="allCharacters"/> out in the remote order. Lookups
/// by number and kind always search the 38 fixed records, so no remote order can hide a
/// character from the code that asks for it; the order only shapes the lists people see.
/// Models load one at a time (<see cref="CreateCharacter"/>).
/// </summary>
public sealed partial class BZCharacterData : Behaviour
{
    public static BZCharacterData? Instance { get; private set; }

    /// <summary>All 38 records, in the remote order; those the order leaves out follow in the fixed order.</summary>
    public readonly List<CharacterData> allCharacters = new(CharacterCount);

    /// <summary>Scratch list of the reordering.</summary>
    public readonly List<CharacterData> tempCharList = new(CharacterCount);

    public readonly CharacterData invalidCharacterData = new()
    {
        name = "INVALID",
        description = "INVALID",
        iD = -1,
    };

    bool populated;

    protected override void Awake()
    {
        Instance = this;
        CharacterModels.Bind(this);
    }

    protected override void Start() => PopulateAllCharacterData();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The record with that number; the locked, modelless sentinel when there is none.</summary>
    public CharacterData GetDataForID(int iD)
    {
        foreach (var c in fixedCharacters)
            if (c.iD == iD) return c;
        return invalidCharacterData;
    }

    /// <summary>The record of a kind; throws for the two kinds that name no character.</summary>
    public CharacterData GetDataForType(CharacterNames kind) =>
        FindType(kind) ?? throw new InvalidOperationException($"BZCharacterData.Instance.GetDataForType Exception: {kind}");

    public bool GetIsLockedForType(CharacterNames kind) => FindType(kind) is { } c && !c.IsUnlocked;

    public int GetPriceForType(CharacterNames kind) => FindType(kind)?.price ?? -1;

    /// <summary>Puts <paramref name="record"/> in place of every record with that number.</summary>
    public void SetDataForID(int iD, CharacterData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        for (int i = 0; i < fixedCharacters.Length; i++)
            if (fixedCharacters[i].iD == iD) fixedCharacters[i] = record;
        for (int i = 0; i < allCharacters.Count; i++)
            if (allCharacters[i].iD == iD) allCharacters[i] = record;
    }

    CharacterData? FindType(CharacterNames kind)
    {
        foreach (var c in fixedCharacters)
            if (c.characterEnum == kind) return c;
        return null;
    }

    internal static void ResetStatics()
    {
        Instance = null;
        currentLoadedCharacter = null;
        characterLoadHandle = null;
        loadedTemplate = null;
    }
}
