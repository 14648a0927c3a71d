using Zelna.Game.Platform;

namespace Zelna.Game.State.Cloud;

/// <summary>Cloud saving where there is none: never available, and every operation answers NotAvailable, on a later frame.</summary>
public class QMSavingInterface
{
    public virtual bool CloudAvailable => false;

    public virtual void Create() { }

    public virtual void Pull(Action<CloudResult>? onComplete) => RuntimeUtility.Later(onComplete, CloudResult.NotAvailable);

    public virtual void Push(Action<CloudResult>? onComplete) => RuntimeUtility.Later(onComplete, CloudResult.NotAvailable);

    public virtual void DeleteCloud(Action<CloudResult>? onComplete) => RuntimeUtility.Later(onComplete, CloudResult.NotAvailable);

    /// <summary>Reads the cloud's compared values into <see cref="GameSaveData"/>; the local values stay as they are.</summary>
    public virtual void ReadCloud(Action<CloudResult>? onComplete) => RuntimeUtility.Later(onComplete, CloudResult.NotAvailable);

    /// <summary>Replaces every local value with the cloud's; the local values are erased only once the cloud's have been read.</summary>
    public virtual void TakeCloud(Action<CloudResult>? onComplete) => RuntimeUtility.Later(onComplete, CloudResult.NotAvailable);

    /// <summary>Operations asked for and not yet ended.</summary>
    public virtual int Pending => 0;
}
