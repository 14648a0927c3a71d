using Zelna.Game.State;
using Zelna.Game.UI.Menus;

namespace Zelna.Game.Meta;

// The awards screen's rows: built once from the bound awards, refreshed and ordered at each show.
public sealed partial class AwardManager
{
    public readonly List<AwardPanel> awardPanels = new();

    /// <summary>The template row, supplied by the awards screen; it stays hidden.</summary>
    public AwardPanel? basePanel;

    /// <summary>One row per bound award, copied from the template, in table order; nothing without a template or awards.</summary>
    public void SetupAwardPanels()
    {
        if (basePanel is null) return;
        foreach (var old in awardPanels) Destroy(old.GameObject);
        awardPanels.Clear();
        foreach (var award in awards)
        {
            var panel = basePanel.Duplicate();
            panel.collectAward?.OnClick.AddListener(panel.CollectAwardPressed);
            panel.GameObject.Name = "Award" + award.type;
            awardPanels.Add(panel);
            SetPanelData(award, panel);
            panel.GameObject.SetActive(true);
        }
        basePanel.GameObject.SetActive(false);
    }

    public static void SetPanelData(Awards award, AwardPanel panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        panel.Fill(award);
    }

    /// <summary>Every row that still exists shows its award as it stands.</summary>
    public void UpdatePanelData()
    {
        foreach (var panel in awardPanels)
        {
            if (EngineObject.IsAlive(panel) && panel.award is { } award) SetPanelData(award, panel);
        }
    }

    /// <summary>Collectable rows first, fully complete ones last, the rest by how far they are, furthest first.</summary>
    public void SortPanels()
    {
        awardPanels.RemoveAll(static p => !EngineObject.IsAlive(p));
        // An insertion sort keeps rows that rank alike in the order they had, and makes nothing at each showing.
        for (int i = 1; i < awardPanels.Count; i++)
        {
            var row = awardPanels[i];
            int j = i;
            for (; j > 0 && Before(row, awardPanels[j - 1]); j--) awardPanels[j] = awardPanels[j - 1];
            awardPanels[j] = row;
        }
        for (int i = 0; i < awardPanels.Count; i++) awardPanels[i].Transform.SetSiblingIndex(i);
    }

    static bool Before(AwardPanel a, AwardPanel b)
    {
        int rank = Rank(a).CompareTo(Rank(b));
        return rank < 0 || (rank == 0 && (a.award?.Percentage ?? 0) > (b.award?.Percentage ?? 0));
    }

    static int Rank(AwardPanel panel) => panel.award switch
    {
        { IsCollectable: true } => 0,
        { IsFullyComplete: true } => 2,
        _ => 1,
    };
}
