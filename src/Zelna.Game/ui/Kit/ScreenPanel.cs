using Zelna.Engine.Animation;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// The root panel every screen builds into: stretched over the screen, faded as one by a canvas
/// group, animated by the screen motion, with an optional scrim beneath a <see cref="Content"/>
/// element that pops (popups) or slides (menus) as the screen comes and goes. Made under an
/// object that is not an interface element, the panel is a canvas of its own at
/// <paramref name="sortingOrder"/>: hidden, it leaves nothing for the interface to walk.
/// </summary>
public readonly record struct ScreenPanel(GameObject Panel, RectTransform Content, Animator Animator)
{
    public static ScreenPanel Create(Transform screen, string name, bool dimmed, bool pops, int sortingOrder = 0)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var panel = screen is RectTransform ? UiKit.Fill(screen, name) : UiKit.Canvas(name, sortingOrder, screen).RectTransform;
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        if (dimmed) UiKit.Scrim(panel);
        var content = UiKit.Fill(panel, "Content");
        var animator = panel.GameObject.AddComponent<Animator>();
        animator.Controller = ScreenMotion.CreateController();
        var pose = panel.GameObject.AddComponent<ScreenPose>();
        pose.animator = animator;
        pose.group = group;
        pose.content = content;
        pose.pops = pops;
        return new ScreenPanel(panel.GameObject, content, animator);
    }

    /// <summary>
    /// Lays out every text of a screen just built, shown or not, so that the first showing of a
    /// part (a reward's number, a word) finds its text's layout made at start-up.
    /// </summary>
    public void LayOutTexts()
    {
        var texts = new List<Text>();
        Panel.GetComponentsInChildren(texts, includeInactive: true);
        foreach (var text in texts) text.GetLayout();
    }
}
