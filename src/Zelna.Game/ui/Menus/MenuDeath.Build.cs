using System.Numerics;
using Zelna.Engine.Animation;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Menus;

// The screen's panel: who ran and what the run came to, the video offer, the event's panel, the way on.
public sealed partial class MenuDeath
{
    public Text? scoreText, distanceText, coinsText, scoreMultiplierText, doubleUpExtraCoinsText;
    public Button? doubleItUpAdButton, homeButton, boostsButton, nextButton, missionsButton;

    /// <summary>Where the event run's panel sits; hidden after an ordinary run.</summary>
    public GameObject? worldEventPanel;

    /// <summary>The event's panel in that slot.</summary>
    public Widgets.WorldEvent? worldEvent;

    /// <summary>The view the character who ran stands in.</summary>
    public ModelView? characterParent;

    /// <summary>How the character stands in her view: turned a little from facing it.</summary>
    public const float CharacterYaw = 190f;

    static Skin S => Skin.Current;

    protected override void Build()
    {
        var dialog = UiKit.Dialog(Content, "Dialog", "RUN OVER");
        var results = UiKit.Row(dialog, "Results", 250f);
        characterParent = UiKit.ModelView(results, "Character", 170f, 250f);
        var figures = UiKit.Column(results, "Figures", 4f);
        figures.SizeDelta = new Vector2(300f, 0f);
        UiKit.Label(figures, "ScoreHeading", "SCORE", TextRole.Heading);
        var score = UiKit.Row(figures, "Score", S.TitleSize * 1.3f);
        scoreText = UiKit.Label(score, "ScoreText", "0", TextRole.Title);
        scoreText.Wrap = false;
        scoreText.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        var multiplier = UiKit.Pill(score, "Multiplier", 90f, S.CurrencyHeight * 0.9f);
        scoreMultiplierText = UiKit.Write(UiKit.Element(multiplier, "Text", 60f, S.NumberSize * 1.2f), "x1", S.Text(TextRole.Number));
        distanceText = UiKit.Label(figures, "DistanceText", "0m", TextRole.Heading);
        var coins = UiKit.IconNumber(figures, "Coins", Kit.Icon.Coin);
        coinsText = coins.number;

        doubleItUpAdButton = UiKit.Button(dialog, "DoubleCoins", "", ButtonRole.Confirm);
        doubleUpExtraCoinsText = doubleItUpAdButton.GetComponentInChildren<Text>();
        worldEventPanel = UiKit.Column(dialog, "WorldEvent").GameObject;
        worldEvent = Widgets.WorldEvent.Build(worldEventPanel.Transform, "Event");
        nextButton = UiKit.Button(dialog, "Next", "NEXT", ButtonRole.Primary);
        var more = UiKit.Row(dialog, "More", S.IconButtonSize);
        homeButton = UiKit.IconButton(more, "Home", Kit.Icon.Home, ButtonRole.Secondary);
        boostsButton = UiKit.IconButton(more, "Boosts", Kit.Icon.Sprint, ButtonRole.Secondary);
        missionsButton = UiKit.IconButton(more, "Missions", Kit.Icon.Checklist, ButtonRole.Secondary);
    }

    /// <summary>The selected character into the view: the copy held from the last run's end while she is still the one selected.</summary>
    void RequestCharacter()
    {
        if (characterParent is null || BZCharacterData.Instance is not { } table) return;
        if (table.GetDataForID(PlayerData.skinSelected.Value).characterPrefab is not { } model) return;
        character.Show(characterParent, model,
            placed: loaded => loaded.Transform.LocalRotation = Transform.FromEuler(new Vector3(0f, CharacterYaw, 0f)),
            woken: shown => shown.GetComponentInChildren<Animator>(true)?.SetFloat(CharacterAnimator.RunMultiplier, Run.MenuYard.JogPace));
    }
}
