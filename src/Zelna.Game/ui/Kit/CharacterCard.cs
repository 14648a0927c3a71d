using Zelna.Engine.UI;
using Zelna.Game.Content.Characters;
using Zelna.Game.Meta;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// One card of the character carousel: the character standing in a small view of its own, a tick
/// when it is owned, the whole card a button. Its figure is built for the card alone (not loaded
/// through the table, which keeps one model in memory for the big panel) and rebuilt only when the
/// card is given another character.
/// </summary>
public sealed class CharacterCard : Behaviour
{
    public Button button = null!;
    public ModelView view = null!;
    public GameObject tick = null!;
    public CanvasGroup group = null!;

    GameObject? figure;
    bool framePending;

    public CharacterNames? Shown { get; private set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Puts a character on the card: its figure (kept when it is already that one) and its tick.</summary>
    public void Show(CharacterData character)
    {
        ArgumentNullException.ThrowIfNull(character);
        tick.SetActive(character.IsUnlocked);
        if (Shown == character.characterEnum && figure.IsAlive()) return;
        Shown = character.characterEnum;
        if (figure.IsAlive()) Destroy(figure);
        figure = CharacterModels.Build(character.characterEnum);
        figure.SetActive(true);
        view.Show(figure);
        figure.Transform.LocalRotation = Zelna.Engine.Transform.FromEuler(new System.Numerics.Vector3(0f, 180f, 0f));
        framePending = true;
    }

    /// <summary>A card given its figure before its slot was laid out frames it again once it has its size.</summary>
    protected override void LateUpdate()
    {
        if (!framePending || !figure.IsAlive() || view.RectTransform.Rect.Height < 1f) return;
        framePending = false;
        view.FrameModel(figure);
    }
}
