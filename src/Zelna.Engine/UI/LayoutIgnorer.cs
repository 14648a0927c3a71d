namespace Zelna.Engine.UI;

/// <summary>Keeps its object out of its parent's layout group, placed by hand instead.</summary>
public sealed class LayoutIgnorer : Component
{
}
