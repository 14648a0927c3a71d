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
}
