using System.Numerics;
using Zelna.Engine.Platform;
using Zelna.Engine.Rendering;
using Zelna.Game.Run;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.State.Save;

namespace Zelna.Game.Meta;

/// <summary>
/// The daily word. Each day one word of the list; its letters lie on the street one at a time,
/// and taking the last one completes the day and pays along a five-day streak. The word, the
/// letters taken and the streak are saved on this device only. The object carries the letter
/// pick-up's template and the 26 letter pictures, places the one letter alive on a cell and
/// forgets it when its cell goes; the word and the streak are statics (see its other files).
/// </summary>
public sealed partial class DailyTaskManager : Behaviour
{
    /// <summary>Size of a placed letter against its template.</summary>
    public const float LetterScale = 0.3f;

    public static DailyTaskManager? Instance { get; private set; }

    /// <summary>Letters of today's word may be placed on the street.</summary>
    public static bool spawningLetters = true;

    /// <summary>The one letter pick-up alive, or none.</summary>
    public static GameObject? letterObject;

    /// <summary>Letter pick-ups alive on the street (0 or 1).</summary>
    public int letterSpawned;

    /// <summary>The letter pick-up; its copies come from the pool. Its renderer shows the letter.</summary>
    public GameObject? letterPrefab;

    /// <summary>The pictures of 'a' to 'z', in order.</summary>
    public Texture2D?[] letterTextures = new Texture2D?[26];

    public readonly Dictionary<char, Texture2D> letterToTextureDictionary = new();

    /// <summary>The picture of the letter placed last; a character without a picture keeps it.</summary>
    public Texture2D? currentTexture;

    protected override void Awake() => Instance = this;

    protected override void Start() => timeOfLastCheck.Value = Clock.Today;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    void FillLetterDictionary()
    {
        letterToTextureDictionary.Clear();
        for (int k = 0; k < letterTextures.Length && k < 26; k++)
        {
            if (letterTextures[k] is { } texture) letterToTextureDictionary[(char)('a' + k)] = texture;
        }
    }

    /// <summary>Places the next letter of the word at <paramref name="position"/> on <paramref name="cell"/>; nothing while one is alive.</summary>
    public void SpawnLetter(stCell cell, Vector3 position, PowerUpObject? record = null)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (EngineObject.IsAlive(letterObject) || letterPrefab is null) return;
        var letter = PoolingManager.Create(letterPrefab, position, Quaternion.Identity);
        letter.Transform.LocalScale = new Vector3(LetterScale);
        letterObject = letter;

        string word = currentWord.Value;
        int index = wordLetterIndex.Value;
        if (index >= 0 && index < word.Length && letterToTextureDictionary.TryGetValue(char.ToLowerInvariant(word[index]), out var texture))
            currentTexture = texture;
        if (currentTexture is not null && letter.GetComponent<MeshRenderer>() is { } renderer) renderer.MaterialInstance.Texture = currentTexture;

        // The track hands in a record of its own to reuse, so a letter costs no garbage.
        record ??= new PowerUpObject(letter, PowerUpType.DailyTaskLetter);
        record.mesh = letter;
        record.type = PowerUpType.DailyTaskLetter;
        cell.powerUp = record;
        letterSpawned++;
        QMDebug.Log("Letters:: LetterSpawned");
    }

    /// <summary>
    /// Gives the pooled letter its own material while the destination loads: the first letter
    /// dressed in play would otherwise copy it then.
    /// </summary>
    public void PrepareLetter(Vector3 parking)
    {
        MakeProgressTexts();
        if (letterPrefab is null || EngineObject.IsAlive(letterObject)) return;
        var letter = PoolingManager.Create(letterPrefab, parking, Quaternion.Identity);
        _ = letter.GetComponent<MeshRenderer>()?.MaterialInstance;
        PoolingManager.Recycle(letter);
    }

    /// <summary>Forgets the letter when its cell goes; the cell hands the object back to the pool.</summary>
    public void KillLetter()
    {
        if (!EngineObject.IsAlive(letterObject)) return;
        letterObject = null;
        letterSpawned--;
        QMDebug.Log("Letters:: LetterKilled");
    }
}
