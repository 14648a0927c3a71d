using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI;

/// <summary>A mission as a row of a card: its text over its progress bar on the left, and room on the right for what can be done with it.</summary>
internal readonly record struct MissionLine(Text Description, ProgressBar Progress, RectTransform Action)
{
    public static MissionLine Build(Transform parent, string name, float textsWidth, float actionWidth)
    {
        var skin = Skin.Current;
        var row = UiKit.Row(parent, name, skin.TouchTarget + 4f);
        var texts = UiKit.Column(row, "Texts", 4f);
        texts.SizeDelta = new Vector2(textsWidth, 80f);
        var description = UiKit.Label(texts, "Description", "", TextRole.Small, TextAnchor.MiddleLeft);
        description.Color = skin.TextOnPanel;
        description.BestFit = true;
        description.MinFontSize = skin.MinTextSize;
        var bar = UiKit.ProgressBar(texts, "Progress");
        return new MissionLine(description, bar, UiKit.Element(row, "Action", actionWidth, skin.TouchTarget));
    }

    /// <summary>A button filling the action room, showing a coin amount instead of a label.</summary>
    public Button CoinButton(string name, ButtonRole role, out Text amount)
    {
        var button = UiKit.Button(Action, name, "", role);
        button.RectTransform.Stretch();
        var price = UiKit.IconNumber(button.Transform.Find("Face")!, "Price", Kit.Icon.Coin);
        price.RectTransform().AnchorMin = price.RectTransform().AnchorMax = new Vector2(0.5f, 0.5f);
        price.GameObject.AddComponent<LayoutIgnorer>();
        amount = price.number!;
        return button;
    }

    /// <summary>The tick in the action room, hidden until the mission is done.</summary>
    public GameObject Tick(string name)
    {
        var done = UiKit.Icon(Action, name, Kit.Icon.Tick, 72f);
        done.GameObject.SetActive(false);
        return done.GameObject;
    }
}
