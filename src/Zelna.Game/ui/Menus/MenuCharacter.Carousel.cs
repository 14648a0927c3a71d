using System.Collections;
using System.Numerics;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Menus;

// The carousel: five cards and a spare, their slots, the wrap and the 0.2 s move.
public sealed partial class MenuCharacter
{
    public const float MoveSeconds = 0.2f;

    enum Slot { OffLeft, FarLeft, Left, Middle, Right, FarRight, OffRight }

    static readonly (Vector2 Min, Vector2 Max, float Alpha)[] Slots =
    [
        (new(0f, 0f), new(0f, 1f), 0f),
        (new(0f, 0.1f), new(0.175f, 0.9f), 0.5f),
        (new(0.175f, 0.05f), new(0.375f, 0.95f), 0.75f),
        (new(0.375f, 0f), new(0.625f, 1f), 1f),
        (new(0.625f, 0.05f), new(0.825f, 0.95f), 0.75f),
        (new(0.825f, 0.1f), new(1f, 0.9f), 0.5f),
        (new(1f, 0f), new(1f, 1f), 0f),
    ];

    /// <summary>The cards from far left to far right; the spare waits off screen for the next move.</summary>
    readonly CharacterCard[] cards = new CharacterCard[5];
    CharacterCard? spare;

    public int skinFarLeftID, skinLeftID, skinMiddleID, skinRightID, skinFarRightID, skinNewID;
    public int moving;

    int Count => orderedCharacterData.Length;

    /// <summary>Any index brought into the list, wrapping round either end.</summary>
    public int RoundSkinIndex(int i)
    {
        int n = Count;
        if (n == 0) return 0;
        while (i < 0) i += n;
        while (i >= n) i -= n;
        return i;
    }

    public void OnRightArrowPress()
    {
        MoveCurrentSkin(CurrentSelectedOrderSkin, true, false);
        AudioManager.PlayCharacterSelectSwipe();
    }

    public void OnLeftArrowPress()
    {
        MoveCurrentSkin(CurrentSelectedOrderSkin, false, false);
        AudioManager.PlayCharacterSelectSwipe();
    }

    /// <summary>Redraws the carousel where it stands (after a character was won elsewhere).</summary>
    public void DetectCurrentSkinForCharacterSelect() => MoveCurrentSkin(CurrentSelectedOrderSkin, true, true);

    /// <summary>
    /// Lays the cards out round <paramref name="from"/> and, unless <paramref name="forceStop"/>,
    /// moves them one place (<paramref name="left"/>: the right-hand neighbour comes to the
    /// middle). Ignored while a move runs. An index past the list opens at the first character.
    /// </summary>
    public void MoveCurrentSkin(int from, bool left, bool forceStop)
    {
        if (moving > 0 || Count == 0 || spare is null) return;
        int m = from >= 0 && from < Count ? from : 0;
        skinFarLeftID = RoundSkinIndex(m - 2);
        skinLeftID = RoundSkinIndex(m - 1);
        skinMiddleID = m;
        skinRightID = RoundSkinIndex(m + 1);
        skinFarRightID = RoundSkinIndex(m + 2);
        skinNewID = RoundSkinIndex(left ? m + 3 : m - 3);
        int[] ids = [skinFarLeftID, skinLeftID, skinMiddleID, skinRightID, skinFarRightID];
        for (int i = 0; i < cards.Length; i++)
        {
            Place(cards[i], (Slot)(i + 1));
            cards[i].Show(orderedCharacterData[ids[i]]);
        }
        Place(spare, left ? Slot.OffRight : Slot.OffLeft);
        // Switched on while it is given its figure, so its view's stage goes off with it.
        spare.GameObject.SetActive(true);
        spare.Show(orderedCharacterData[skinNewID]);
        spare.GameObject.SetActive(false);

        int shown;
        if (forceStop)
        {
            // The stored index follows what is shown, so the next move starts from the middle card.
            CurrentSelectedOrderSkin = m;
            shown = m;
        }
        else
        {
            shown = left ? skinRightID : skinLeftID;
            CurrentSelectedOrderSkin = RoundSkinIndex(m + (left ? 1 : -1));
            StartCoroutine(CycleCharacters(left));
        }
        ShowCharacter(BZCharacterData.Instance?.GetDataForType(orderedCharacterData[shown].characterEnum) ?? orderedCharacterData[shown]);
    }

    static void Place(CharacterCard card, Slot slot) => Pose(card, Slots[(int)slot].Min, Slots[(int)slot].Max, Slots[(int)slot].Alpha);

    static void Pose(CharacterCard card, Vector2 min, Vector2 max, float alpha)
    {
        var rt = card.RectTransform;
        rt.AnchorMin = min;
        rt.AnchorMax = max;
        rt.OffsetMin = rt.OffsetMax = Vector2.Zero;
        card.group.Alpha = alpha;
    }

    /// <summary>
    /// A press by the slot the card holds now: the far cards move two places, one move after the
    /// other; the near ones one; the middle card and the spare nothing.
    /// </summary>
    void CardPressed(CharacterCard card)
    {
        switch (Array.IndexOf(cards, card))
        {
            case 0: StartCoroutine(TwoMoves(OnLeftArrowPress)); break;
            case 1: OnLeftArrowPress(); break;
            case 3: OnRightArrowPress(); break;
            case 4: StartCoroutine(TwoMoves(OnRightArrowPress)); break;
        }
    }

    IEnumerator TwoMoves(Action press)
    {
        press();
        while (moving > 0) yield return null;
        press();
    }

    IEnumerator CycleCharacters(bool isGoingLeft)
    {
        moving++;
        var newcomer = spare!;
        newcomer.GameObject.SetActive(true);
        var all = new CharacterCard[] { cards[0], cards[1], cards[2], cards[3], cards[4], newcomer };
        var from = new Slot[6];
        for (int i = 0; i < 5; i++) from[i] = (Slot)(i + 1);
        from[5] = isGoingLeft ? Slot.OffRight : Slot.OffLeft;
        int step = isGoingLeft ? -1 : 1;
        float t = 0f;
        while (true)
        {
            float u = Math.Clamp(t / MoveSeconds, 0f, 1f);
            for (int i = 0; i < all.Length; i++)
            {
                var a = Slots[(int)from[i]];
                var b = Slots[(int)from[i] + step];
                Pose(all[i], Vector2.Lerp(a.Min, b.Min, u), Vector2.Lerp(a.Max, b.Max, u), float.Lerp(a.Alpha, b.Alpha, u));
            }
            if (u >= 1f) break;
            yield return null;
            t += GameData.deltaTime;
        }
        // Each card now belongs to the slot it reached; the one that left is the spare.
        if (isGoingLeft)
        {
            spare = cards[0];
            for (int i = 0; i < 4; i++) cards[i] = cards[i + 1];
            cards[4] = newcomer;
        }
        else
        {
            spare = cards[4];
            for (int i = 4; i > 0; i--) cards[i] = cards[i - 1];
            cards[0] = newcomer;
        }
        for (int i = 0; i < cards.Length; i++) Place(cards[i], (Slot)(i + 1));
        Place(spare, isGoingLeft ? Slot.OffLeft : Slot.OffRight);
        spare.GameObject.SetActive(false);
        moving--;
    }
}
