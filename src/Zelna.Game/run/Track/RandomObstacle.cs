using Zelna.Engine;

namespace Zelna.Game.Run.Track;

/// <summary>Shows one of its variants, chosen at random when it starts.</summary>
public sealed class RandomObstacle : Behaviour
{
    public GameObject[] randomObject = [];

    protected override void Start()
    {
        if (randomObject.Length == 0) return;
        var chosen = randomObject[Rng.Range(0, randomObject.Length)];
        if (chosen.IsAlive()) chosen.SetActive(true);
    }
}
