namespace Zelna.Game.State.Cloud;

/// <summary>What a cloud operation does once the file is open.</summary>
public enum CloudOperation
{
    Pull = 0,
    Push = 1,
    Delete = 2,
}
