namespace Zelna.Game.State.Cloud;

/// <summary>What a cloud operation does once the file is open.</summary>
public enum CloudOperation
{
    Pull = 0,
    Push = 1,
    Delete = 2,

    /// <summary>Reads the snapshot's compared values without touching the local ones.</summary>
    Read = 3,

    /// <summary>Replaces the local values with the snapshot's, once it has been read whole.</summary>
    Take = 4,
}
