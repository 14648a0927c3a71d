using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Punks;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Runner;

/// <summary>
/// The runner's rig with punks, on a run under way past the start, recording what reaches the
/// mission and award sinks. Tests put things in her cell and step her collisions directly, or
/// run whole frames.
/// </summary>
public sealed class HitRig : IDisposable
{
    public HitRig(int skin = 0)
    {
        Rig = new RunnerRig();
        Chavs = new GameObject("ChavManager").AddComponent<ChavManager>();
        Mission.ProgressReported += (type, amount) => Missions.Add((type, amount));
        AwardManager.ProgressReported += (type, amount) => Awards.Add((type, amount));
        Rig.StartRunPastTheStart(skin);
        // The wings' cool-down at the run start is behind her.
        GameData.resurrectionCooldownLeft = 0;
    }

    public RunnerRig Rig { get; }
    public GamePlayer Player => Rig.Player;
    public ChavManager Chavs { get; }
    public List<(MissionType Type, int Amount)> Missions { get; } = new();
    public List<(AwardType Type, int Amount)> Awards { get; } = new();

    public stCell Cell => GameData.playerCurrentCell!;

    public int MissionTotal(MissionType type)
    {
        int total = 0;
        foreach (var (t, n) in Missions) if (t == type) total += n;
        return total;
    }

    /// <summary>Stands her still in her cell at a timer, the model at <paramref name="at"/>.</summary>
    public void Place(float timer, Vector3 at = default)
    {
        GameData.playerTimer = timer;
        Player.playerTransform!.Position = at;
    }

    public Coin AddCoin(Vector3 at, int value = 1)
    {
        var coin = new GameObject("Coin").AddComponent<Coin>();
        coin.isActive = true;
        coin.position = at;
        coin.monetaryValue = value;
        coin.currentCell = Cell;
        Cell.Coins.Add(coin);
        return coin;
    }

    public Chav AddChav(Vector3 at)
    {
        var chav = new GameObject("Chav").AddComponent<Chav>();
        chav.chavActive = true;
        chav.position = at;
        Chavs.chavs.Add(chav);
        return chav;
    }

    public GameObject AddPickup(PowerUpType type, Vector3 at)
    {
        var mesh = new GameObject("Pickup");
        mesh.Transform.Position = at;
        Cell.powerUp = new PowerUpObject(mesh, type);
        return mesh;
    }

    /// <summary>The game-service achievement of a type, so that an unlock can be seen.</summary>
    public static QMAchievementData Achievement(AchievementType type) => QMGameServicesManager.GetForType(type)!;

    public void Dispose() => Rig.Dispose();
}
