using System.Collections;
using Zelna.Engine;
using Zelna.Engine.Routines;

namespace Zelna.Bench.Scenes;

/// <summary>Flips a flag from a routine on a shared timed wait, so the routine pass has work.</summary>
public sealed class Pulser : Behaviour
{
    static readonly WaitForSeconds Beat = new(0.25f);

    public bool Lit { get; private set; }

    protected override void Start() => StartCoroutine(Pulse());

    IEnumerator Pulse()
    {
        while (true)
        {
            yield return Beat;
            Lit = !Lit;
        }
    }
}
