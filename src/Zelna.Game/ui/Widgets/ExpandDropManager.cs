using System.Collections;
using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.State;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// An accordion of rows, one open at a time: a row's button opens it (from 90 to 180 units tall
/// over <see cref="expandDuration"/>) and closes any other, or closes it when it is open.
/// </summary>
public sealed class ExpandDropManager : Behaviour
{
    public const float ClosedHeight = 90f;
    public const float OpenHeight = 180f;

    public LayoutGroup? layoutGroup;
    public float expandDuration = 0.2f;

    readonly List<PanelExpand> rows = new();

    public IReadOnlyList<PanelExpand> Rows => rows;

    protected override void Start()
    {
        rows.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GameObject.GetComponent<PanelExpand>() is not { } row) continue;
            int index = rows.Count;
            rows.Add(row);
            row.rootRect ??= row.Transform as RectTransform;
            row.expandButton?.OnClick.AddListener(() => OnExpandButtonClick(index));
        }
    }

    public void OnExpandButtonClick(int index)
    {
        if ((uint)index >= (uint)rows.Count) return;
        if (rows[index].isExpanded)
        {
            SetPanel(index, false);
            return;
        }
        SetPanel(index, true);
        for (int i = 0; i < rows.Count; i++)
            if (i != index && rows[i].isExpanded) SetPanel(i, false);
    }

    public void SetPanel(int index, bool expand)
    {
        if ((uint)index < (uint)rows.Count) StartCoroutine(Change(rows[index], expand));
    }

    IEnumerator Change(PanelExpand row, bool expand)
    {
        if (!row.isFullyUpgraded) row.disableOnExpandObject?.SetActive(!expand);
        row.isExpanding = true;
        float from = expand ? ClosedHeight : OpenHeight, to = expand ? OpenHeight : ClosedHeight;
        for (float timer = 0f; timer < expandDuration; timer += GameData.deltaTime)
        {
            SetHeight(row, from + (to - from) * Math.Clamp(timer / expandDuration, 0f, 1f));
            yield return null;
        }
        SetHeight(row, to);
        row.isExpanding = false;
        row.isExpanded = expand;
    }

    void SetHeight(PanelExpand row, float height)
    {
        if (row.rootRect is { } rect) rect.SizeDelta = new Vector2(rect.SizeDelta.X, height);
        layoutGroup?.LayoutNow();
    }
}
