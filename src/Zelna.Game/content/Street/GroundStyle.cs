using System.Numerics;
using Zelna.Engine;

namespace Zelna.Game.Content.Street;

/// <summary>The colours and patterns of a street's road and pavements.</summary>
internal sealed class GroundStyle
{
    public required Color Road { get; init; }
    public required Color RoadPatch { get; init; }
    public Color LaneMark { get; init; } = Color.FromHex(0xF2F2EC);

    /// <summary>Lines along the road's edges (double yellow, white); clear for none.</summary>
    public Color EdgeLine { get; init; } = Color.FromHex(0xE8C227);
    public required Color Kerb { get; init; }

    /// <summary>The top face of the kerb; unset, a lighter shade of <see cref="Kerb"/>.</summary>
    public Color? KerbTop { get; init; }
    public required Color Pavement { get; init; }
    public required Color PavementJoint { get; init; }
    public PavementPattern Pattern { get; init; }

    /// <summary>Where the long joint of a slab pavement runs (x from, x to).</summary>
    public Vector2 SlabSeam { get; init; } = new(0.49f, 0.496f);

    /// <summary>
    /// Repairs lie scattered over the whole carriageway, clear of a hole, rather than worn into
    /// each stretch of surface.
    /// </summary>
    public bool ScatteredRepairs { get; init; }

    /// <summary>
    /// Lane dashes sit centred in each twelfth of the cell, so they meet their neighbours with the
    /// tile either way round, rather than counted from the start of the stretch.
    /// </summary>
    public bool DashesOnCell { get; init; }

    /// <summary>Each crumbled chunk on a hole's two rims has its own size, rather than one size per pair.</summary>
    public bool RimChunksEach { get; init; }

    /// <summary>Cones stand on a hole's +x rim even where it meets the kerb.</summary>
    public bool ConesOnPlusRim { get; init; }

    /// <summary>The road is laid in setts rather than tarmac.</summary>
    public bool CobbledRoad { get; init; }

    /// <summary>Snow lies banked along the kerbs and in the wheel ruts.</summary>
    public bool Snow { get; init; }

    /// <summary>Wheels have worn one darker track down the middle of each lane, so the three lanes read as three bands.</summary>
    public bool Ruts { get; init; }

    /// <summary>The colour of the worn tracks; unset, <see cref="RoadPatch"/>.</summary>
    public Color? Track { get; init; }

    /// <summary>On a road of setts, the lanes are parted by a course of setts of this shade; unset, by none.</summary>
    public Color? LaneSetts { get; init; }

    /// <summary>A striped crossing spans the road once on each tile.</summary>
    public bool Zebra { get; init; }

    /// <summary>The road is laid in broad waves of <see cref="RoadPatch"/> stones over the road colour.</summary>
    public bool WaveRoad { get; init; }

    /// <summary>Small bits strewn over the road (leaves, petals, drifting snow), kept off the lines between the lanes; empty for none.</summary>
    public Color[] Litter { get; init; } = [];

    /// <summary>Coloured light lying in puddles on the road; empty for none.</summary>
    public Color[] Reflections { get; init; } = [];
}
