using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Obstacles;
using Zelna.Game.Content.Pickups;
using Zelna.Game.Run;
using Zelna.Game.Run.Scenery;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Content;

/// <summary>
/// The obstacles are laid as the track lays them and measured against the runner: she stands
/// about 0.28 tall, a single jump lifts her feet about 0.29, a slide keeps her under about 0.12,
/// and the lanes lie at -0.2, 0 and +0.2 on a road 0.36 to each side.
/// </summary>
public sealed class ObstacleArtTests : IDisposable
{
    static readonly Quaternion HalfTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
    static readonly Quaternion QuarterTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.5f);

    readonly TestGame engine = new();
    readonly GameObject root;
    readonly GameManager.ZelnaRunObstacles obstacles;

    public ObstacleArtTests()
    {
        root = new GameObject("Content");
        root.SetActive(false);
        obstacles = ObstacleArt.Build(root.Transform);
    }

    public void Dispose() => engine.Dispose();

    /// <summary>Every face of the template's solid and glass parts, placed at the origin turned as the track turns it.</summary>
    static List<Vector3[]> Laid(GameObject template, Quaternion turn)
    {
        var faces = new List<Vector3[]>();
        var toRoot = template.Transform.WorldToLocal;
        var placed = Matrix4x4.CreateFromQuaternion(turn);
        foreach (var renderer in template.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (renderer.GameObject.Name == "Glow") continue;
            var matrix = renderer.Transform.LocalToWorld * toRoot * placed;
            var mesh = renderer.Mesh!;
            for (int i = 0; i < mesh.Triangles.Length; i += 3)
                faces.Add([.. Enumerable.Range(i, 3).Select(k => Vector3.Transform(mesh.Vertices[mesh.Triangles[k]], matrix))]);
        }
        return faces;
    }

    /// <summary>The faces that reach over the lanes, where she could run into them.</summary>
    static List<Vector3[]> OverTheLanes(List<Vector3[]> faces, float half = 0.3f) => faces.FindAll(f => f.Min(p => p.X) < half && f.Max(p => p.X) > -half);

    static List<Vector3> Points(List<Vector3[]> faces) => faces.SelectMany(f => f).ToList();

    public static TheoryData<string> JumpObstacles => ["piles", "flaps", "ship", "cars"];

    GameObject Jump(string name) => name switch
    {
        "piles" => obstacles.sceneryShitPilePrefab!,
        "flaps" => obstacles.sceneryFishyFlapsPrefab!,
        "ship" => obstacles.sceneryAlienShipPrefab!,
        _ => obstacles.sceneryTripleCarsPrefab!,
    };

    [Theory]
    [MemberData(nameof(JumpObstacles))]
    public void AJumpObstacleIsLowAndBlocksEveryLane(string name)
    {
        var points = Points(Laid(Jump(name), name == "cars" ? Quaternion.Identity : HalfTurn));
        Assert.True(points.Max(p => p.Y) < 0.2f, $"{name} stands {points.Max(p => p.Y)} high");
        Assert.True(points.Min(p => p.X) < -0.28f && points.Max(p => p.X) > 0.28f, $"{name} leaves an outer lane open");
        // Centred on the middle of the cell, where the jump window lies.
        Assert.InRange(points.Average(p => p.Z), -0.15f, 0.15f);
    }

    [Fact]
    public void SheRunsUnderTheDinosaurBetweenItsLegs()
    {
        var faces = Laid(obstacles.sceneryDinosaurPrefab!, Quaternion.Identity);
        var points = Points(faces);
        // Clear of her in either outer lane, her shoulders included.
        Assert.True(Points(OverTheLanes(faces, 0.27f)).Min(p => p.Y) > 0.36f);
        Assert.True(points.Max(p => p.Y) > 0.7f, "It towers over her.");
        // Its head comes first: it charges at her along -z.
        Assert.True(points.Where(p => p.Y > 0.6f).Average(p => p.Z) < 0f);
    }

    [Fact]
    public void DuckObstaclesHangOverTheRoadFromAboveASlideToAboveAJump()
    {
        Assert.Equal(2, obstacles.duckObstacles.Length);
        foreach (var template in obstacles.duckObstacles)
        {
            var overTheRoad = Points(OverTheLanes(Laid(template, QuarterTurn)));
            Assert.True(overTheRoad.Min(p => p.Y) >= 0.16f, $"{template.Name} reaches down to {overTheRoad.Min(p => p.Y)}");
            Assert.True(overTheRoad.Max(p => p.Y) >= 0.4f, $"{template.Name} can be jumped");
            Assert.True(overTheRoad.Min(p => p.X) < -0.3f && overTheRoad.Max(p => p.X) > 0.3f);
        }
    }

    [Fact]
    public void TheGlassPaneSpansTheRoadBetweenSlideAndJumpHeight()
    {
        var carrier = obstacles.sceneryGlassCarrierPrefab!;
        Assert.Equal("Carrier", carrier.Transform.GetChild(0).GameObject.Name);
        var overTheRoad = Points(OverTheLanes(Laid(carrier, QuarterTurn)));
        Assert.True(overTheRoad.Min(p => p.Y) >= 0.12f);
        Assert.True(overTheRoad.Max(p => p.Y) <= 0.29f);
        Assert.True(overTheRoad.Min(p => p.X) < -0.3f && overTheRoad.Max(p => p.X) > 0.3f);
    }

    [Fact]
    public void EachPickupHasItsOwnColourAndIconAndStaysHiddenAsATemplate()
    {
        var pickups = PickupArt.Build(root.Transform);
        var templates = new[]
        {
            pickups.sandTimerPrefab!, pickups.coinMultiplierPrefab!, pickups.sprintPrefab!, pickups.invincibilityPrefab!,
            pickups.magnetPrefab!, pickups.mysteryBoxTokenPrefab!, pickups.collectablesTokenPrefab!, PickupArt.BuildTimer(root.Transform),
        };
        var colours = templates.Select(t => t.GetComponent<MeshRenderer>()!.Material!.Color).ToList();
        Assert.Equal(templates.Length, colours.Distinct().Count());
        var icons = templates.Select(t => t.GetComponentsInChildren<MeshRenderer>(true).Sum(r => r.Mesh!.VertexCount)).ToList();
        Assert.Equal(templates.Length, icons.Distinct().Count());
        Assert.All(templates, t => Assert.False(t.ActiveInHierarchy));
        // The icon bobs inside the ring; the pick-up itself stays where it was placed, where she takes it.
        Assert.All(templates, t => Assert.Null(t.GetComponent<FloatUpDown>()));
        Assert.All(templates, t => Assert.NotNull(t.GetComponentInChildren<FloatUpDown>(true)));
    }
}
