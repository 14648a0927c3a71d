using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.UI;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.Tests.UI;

/// <summary>The small interface behaviours screens are decorated with.</summary>
public class WidgetTests
{
    [Fact]
    public void Three_dots_count_up_every_half_second_and_start_again()
    {
        using var rig = new MenuRig();
        var label = UiKit.Label(rig.Menus.menusCanvas, "Loading", "", TextRole.Body);
        var dots = label.GameObject.AddComponent<ThreeDots>();
        dots.myText = label;
        dots.prefixText = "Loading";
        dots.Enabled = false;
        dots.Enabled = true;

        var seen = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            rig.Seconds(0.5f);
            seen.Add(label.Value);
        }
        Assert.Equal(["Loading.", "Loading..", "Loading...", "Loading."], seen);
    }

    [Fact]
    public void Rocking_swings_half_the_range_either_side_of_where_it_stood()
    {
        using var rig = new MenuRig();
        var rt = UiKit.Element(rig.Menus.menusCanvas, "Sign");
        rt.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        var rock = rt.GameObject.AddComponent<RockMe>();
        rock.speed = 15f;

        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < 240; i++)
        {
            rig.Game.StepFrame();
            float z = rt.LocalEulerAngles.Z;
            low = MathF.Min(low, z);
            high = MathF.Max(high, z);
        }
        Assert.InRange(low, 22.4f, 23f);
        Assert.InRange(high, 37f, 37.6f);
    }

    [Fact]
    public void Opening_a_row_of_the_accordion_closes_the_open_one_in_the_same_fifth_of_a_second()
    {
        using var rig = new MenuRig();
        var column = UiKit.Column(rig.Menus.menusCanvas, "Upgrades");
        var accordion = column.GameObject.AddComponent<ExpandDropManager>();
        var rows = new List<PanelExpand>();
        for (int i = 0; i < 3; i++)
        {
            var row = UiKit.Element(column, "Row" + i, 300f, ExpandDropManager.ClosedHeight);
            var expand = row.GameObject.AddComponent<PanelExpand>();
            expand.expandButton = UiKit.Button(row, "Open" + i, "OPEN", ButtonRole.Secondary);
            rows.Add(expand);
        }
        rig.Game.StepFrame();
        accordion.OnExpandButtonClick(0);
        rig.Seconds(0.3f);

        accordion.OnExpandButtonClick(2);
        rig.Seconds(0.1f);
        Assert.True(rows[0].isExpanding && rows[2].isExpanding);
        rig.Seconds(0.15f);
        Assert.Equal([false, false, true], rows.Select(r => r.isExpanded));
        Assert.Equal([ExpandDropManager.ClosedHeight, ExpandDropManager.ClosedHeight, ExpandDropManager.OpenHeight], rows.Select(r => r.rootRect!.SizeDelta.Y));
    }

    [Fact]
    public void Striped_rows_show_their_backgrounds_at_even_places_and_headers_keep_theirs()
    {
        using var rig = new MenuRig();
        var list = UiKit.Element(rig.Menus.menusCanvas, "List");
        var backgrounds = new List<GameObject>();
        foreach (var name in new[] { "Header", "Row", "Row", "Row" })
            backgrounds.Add(UiKit.Element(UiKit.Element(list, name), "Background").GameObject);
        list.GameObject.AddComponent<OddEvenBackManager>();
        rig.Game.StepFrame();

        Assert.Equal([true, false, true, false], backgrounds.Select(b => b.ActiveSelf));
    }
}
