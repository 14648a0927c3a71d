namespace Zelna.Game.UI.Widgets;

/// <summary>
/// Stripes a list: each row's background (its first child) shows at even positions and hides at
/// odd ones, counting every child from 0; header rows (named "Head...") keep their own.
/// </summary>
public sealed class OddEvenBackManager : Behaviour
{
    protected override void Start() => Stripe();

    public void Stripe()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var row = Transform.GetChild(i);
            if (row.GameObject.Name.StartsWith("Head", StringComparison.Ordinal) || row.ChildCount == 0) continue;
            row.GetChild(0).GameObject.SetActive(i % 2 == 0);
        }
    }
}
