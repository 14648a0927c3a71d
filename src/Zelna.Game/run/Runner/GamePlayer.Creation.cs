using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Content;
using Zelna.Game.Meta;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Run.Runner;

// Each run: load the selected character and dress the model with what the run needs.
public partial class GamePlayer
{
    public GameObject? playerObject;
    public Transform? playerTransform;
    public CharacterAnimator? characterAnimator;
    public GameObject? cameraTarget;
    public Transform? cameraTargetTransform;

    // Only the latest request dresses the runner; an older load that lands later is handed back.
    int creationNumber;

    /// <summary>Builds the runner for a new run; her model loads asynchronously, and she stays still until it has.</summary>
    public void CreatePlayer()
    {
        playing = false;
        Death.rollingForward = false;
        GameData.hitHighscore = false;
        if (IsAlive(playerObject)) PoolingManager.Recycle(playerObject);
        playerObject = null;
        playerTransform = null;
        characterAnimator = null;
        GameData.ResetPlayer();

        var characters = BZCharacterData.Instance;
        if (!IsAlive(characters))
        {
            Log.Warning("No character table in the scene: the runner has no model to load.");
            return;
        }
        var data = characters.GetDataForID(PlayerData.skinSelected.Value);
        var reference = GetSelectedCharacterPrefab(ref data);
        if (reference is null)
        {
            Log.Error("The first character has no model: the runner cannot be built.");
            return;
        }
        int number = ++creationNumber;
        BZCharacterData.CreateCharacter(reference, null, model => OnCharacterLoaded(model, data, number));
    }

    /// <summary>The model of a character; one without a model falls back to the first character and selects it.</summary>
    public AssetReference? GetSelectedCharacterPrefab(ref CharacterData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.characterPrefab is not null) return data.characterPrefab;
        PlayerData.skinSelected.Value = 0;
        data = BZCharacterData.Instance!.GetDataForID(0);
        return data.characterPrefab;
    }

    void OnCharacterLoaded(GameObject model, CharacterData data, int number)
    {
        if (number != creationNumber || !IsAlive(this))
        {
            PoolingManager.Recycle(model);
            return;
        }
        playerObject = model;
        playerTransform = model.Transform;
        var cells = CellManager.Instance?.cellsSpawned;
        GameData.playerCurrentCell = cells is { Count: > 0 } ? cells[0] : null;
        // Through the menus and the intro she waits in the start yard, on the spot she runs from.
        if (GameData.playerCurrentCell is { } start)
        {
            position = new Vector3(start.cellPosition.X, 0, start.ZAt(GameManager.IntroPlayerTimer));
        }
        playerTransform.LocalPosition = position;
        playerTransform.LocalEulerAngles = new Vector3(0, -25f, 0);
        characterAnimator = model.AddComponent<CharacterAnimator>();
        bool hotdog = PlayerData.skinSelected.Value == BZCharacterData.Instance!.hotdog.iD;
        GameConstants.AnimationSpeedSlide = hotdog ? 0.35f : 0.7f;
        GameData.playerRunSpeed = PlayerData.FasterSpeed * 0.65f * PlayerData.FasterSpeed2;

        var at = playerTransform.Position;
        cameraTarget = new GameObject("Camera Lookat");
        cameraTargetTransform = cameraTarget.Transform;
        cameraTargetTransform.Position = at + new Vector3(0, 0.25f, 0.1f);
        // Nothing small between the camera and her is drawn: she is never hidden by what she has passed.
        if (IsAlive(CameraManager.Instance?.mainCamera)) CameraManager.Instance!.mainCamera!.Subject = playerTransform;

        playerSlide = 0;

        Outfit.Dress(data, at);
        PowerUps.PrepareBlinks();
        Wings.PrepareBlink();
        Lanes.Prepare();
        StartCoroutine(FireStartingSmokeParticles());
        inGameMulti = GameData.GetCurrentInGameMultiplier();
        isDead = false;
    }
}
