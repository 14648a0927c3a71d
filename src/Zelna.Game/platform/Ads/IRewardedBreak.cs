namespace Zelna.Game.Platform.Ads;

/// <summary>
/// Shows the desktop's stand-in for a rewarded video: a clearly labelled break that counts down
/// <c>seconds</c> and can be closed early. It answers once: true when the countdown ran out,
/// false when it was closed.
/// </summary>
public interface IRewardedBreak
{
    void Present(string placement, float seconds, Action<bool> onEnded);
}
