namespace Zelna.Game.UI;

/// <summary>
/// Marks a screen that is not built yet: it exists so that the menu manager can hold it, and it
/// shows nothing. The gallery leaves it out. Building the screen means replacing its file's body
/// and dropping this mark.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StandInScreenAttribute : Attribute
{
}
