using Zelna.Engine.Animation;

namespace Zelna.Game.UI.Widgets;

/// <summary>The in-house animation helpers the scenery uses.</summary>
public static class Quillmoor
{
    public static class Animation
    {
        /// <summary>Plays a clip, stopping the others, when the component holds it; otherwise nothing.</summary>
        public static void Play(LegacyAnimation? animation, string clipName)
        {
            if (animation is null || !animation.HasClip(clipName)) return;
            animation.Stop();
            animation.Play(clipName);
        }
    }
}
