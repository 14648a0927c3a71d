using Zelna.Engine.UI;

namespace Zelna.Game.UI.Widgets;

/// <summary>When it first runs, lets every label and the listed images catch the pointer.</summary>
public sealed class TurnOffAllRaycastsUI : Behaviour
{
    public List<Image> allImageComponents = new();

    protected override void Start()
    {
        foreach (var go in EngineRuntime.Current.AllObjects())
            if (go.GetComponent<Text>() is { } label) label.RaycastTarget = true;
        foreach (var image in allImageComponents) image.RaycastTarget = true;
    }
}
