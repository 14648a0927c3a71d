using Zelna.Engine;

namespace Zelna.Game.Content.Themes;

/// <summary>The colours and patterns of a destination's road and pavements.</summary>
internal sealed class GroundStyle
{
    public required Color Road { get; init; }
    public required Color RoadPatch { get; init; }
    public Color LaneMark { get; init; } = Color.FromHex(0xF2F2EC);

    /// <summary>Lines along the road's edges (double yellow, white); clear for none.</summary>
    public Color EdgeLine { get; init; } = Color.FromHex(0xE8C227);
    public required Color Kerb { get; init; }
    public required Color Pavement { get; init; }
    public required Color PavementJoint { get; init; }
    public PavementPattern Pattern { get; init; }

    /// <summary>The road is laid in setts rather than tarmac.</summary>
    public bool CobbledRoad { get; init; }

    /// <summary>Snow lies banked along the kerbs and in the wheel ruts.</summary>
    public bool Snow { get; init; }

    /// <summary>Wheels have worn darker tracks down each lane.</summary>
    public bool Ruts { get; init; }

    /// <summary>A striped crossing spans the road once on each tile.</summary>
    public bool Zebra { get; init; }

    /// <summary>The road is laid in broad waves of <see cref="RoadPatch"/> stones over the road colour.</summary>
    public bool WaveRoad { get; init; }

    /// <summary>Small bits strewn over the road (leaves, petals, drifting snow); empty for none.</summary>
    public Color[] Litter { get; init; } = [];

    /// <summary>Coloured light lying in puddles on the road; empty for none.</summary>
    public Color[] Reflections { get; init; } = [];
}
