namespace Zelna.Engine;

/// <summary>
/// Places a behaviour's Update and LateUpdate before (negative) or after (positive) the others;
/// behaviours of one order run in creation order.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
