using System.Collections;
using System.Numerics;
using Zelna.Engine;

namespace Zelna.Game.Run.Track;

// The track's operations that the build, the frame driver and the tests call, forwarded to the
// owners that do the work.
public sealed partial class CellManager
{
    public void CheckForChavBash(stCell cell) => Contents.CheckForChavBash(cell);
    public void GenerateObstacleForCell(stCell cell) => Contents.GenerateObstacleForCell(cell);
    public void SpawnChavs(stCell cell, int count) => CellContents.SpawnChavs(cell, count);
    public void CreatePowerup(stCell cell) => Pickups.CreatePowerup(cell);
    public static float SpawnCollectableTime() => PickupPlacement.SpawnCollectableTime();
    public void CreateCoins(stCell cell) => CoinRows.CreateCoins(cell);
    public static float JumpGapCoinHeightFormula(float k, float min, float max) => CoinRows.JumpGapCoinHeightFormula(k, min, max);
    public void CreateCellModel(stCell cell) => CellModels.CreateCellModel(cell);
    public GameObject CreateSceneryForCell(stCell cell, GameObject template, Vector3 offset, Quaternion rotation) =>
        CellModels.CreateSceneryForCell(cell, template, offset, rotation);
    public bool ShouldSwitchTheme() => ArtSets.ShouldSwitchTheme();
    public void SwitchTheme() => ArtSets.SwitchTheme();
    public IEnumerator DinoSequence(float thudDelay, float thudFrequency) => DinoSounds.DinoSequence(thudDelay, thudFrequency);

    /// <summary>The set's place among the loaded theme's art sets, or -1.</summary>
    public static int GetArtSetIndex(GameManager.BZArtSet? artSet) =>
        artSet is null ? -1 : Array.IndexOf(LoadedThemeOrNull?.ArtSets ?? [], artSet);
}
