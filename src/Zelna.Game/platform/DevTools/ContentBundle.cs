using System.Numerics;
using System.Text.Json;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Platform.DevTools;

/// <summary>
/// A content bundle of our own: a JSON description of models, each a list of parts built from
/// the engine's primitive meshes with a name, a position, a rotation in degrees, a scale and a
/// colour. It is data only — nothing in it runs — and it is checked whole before anything is
/// built: known meshes, finite numbers within reach, a bounded size.
/// <code>
/// { "assets": { "Zelna": { "parts": [
///     { "name": "Body", "mesh": "capsule", "position": [0, 0.5, 0], "rotation": [0, 0, 0], "scale": [0.3, 0.5, 0.3], "color": "#7F5AF0" } ] } } }
/// </code>
/// </summary>
public sealed class ContentBundle
{
    public const int MaxBytes = 1 << 20;
    public const int MaxParts = 256;
    const float MaxCoordinate = 100f;

    static readonly IReadOnlyDictionary<string, Func<Mesh>> Meshes = new Dictionary<string, Func<Mesh>>(StringComparer.Ordinal)
    {
        ["cube"] = () => PrimitiveMeshes.Cube,
        ["sphere"] = () => PrimitiveMeshes.Sphere,
        ["cylinder"] = () => PrimitiveMeshes.Cylinder,
        ["cone"] = () => PrimitiveMeshes.Cone,
        ["capsule"] = () => PrimitiveMeshes.Capsule,
        ["plane"] = () => PrimitiveMeshes.Plane,
        ["quad"] = () => PrimitiveMeshes.Quad,
    };

    /// <summary>One part of a model.</summary>
    public sealed record Part(string Name, string Mesh, Vector3 Position, Vector3 Rotation, Vector3 Scale, Color Color);

    readonly Dictionary<string, List<Part>> assets;

    ContentBundle(Dictionary<string, List<Part>> assets) => this.assets = assets;

    public IReadOnlyCollection<string> AssetNames => assets.Keys;

    public IReadOnlyList<Part>? PartsOf(string asset) => assets.GetValueOrDefault(asset);

    /// <summary>The bundle a download holds, or null with what is wrong with it.</summary>
    public static ContentBundle? Parse(byte[] bytes, out string problem)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        problem = "";
        if (bytes.Length > MaxBytes)
        {
            problem = "The bundle is larger than 1 MiB.";
            return null;
        }
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (!document.RootElement.TryGetProperty("assets", out var list) || list.ValueKind != JsonValueKind.Object)
                throw new FormatException("The bundle has no \"assets\" object.");
            var assets = new Dictionary<string, List<Part>>(StringComparer.Ordinal);
            int count = 0;
            foreach (var asset in list.EnumerateObject())
            {
                if (!asset.Value.TryGetProperty("parts", out var parts) || parts.ValueKind != JsonValueKind.Array)
                    throw new FormatException($"The asset \"{asset.Name}\" has no \"parts\" list.");
                var read = new List<Part>();
                foreach (var part in parts.EnumerateArray())
                {
                    if (++count > MaxParts) throw new FormatException($"The bundle has more than {MaxParts} parts.");
                    read.Add(ReadPart(part));
                }
                assets[asset.Name] = read;
            }
            return new ContentBundle(assets);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            problem = e.Message;
            return null;
        }
    }

    static Part ReadPart(JsonElement part)
    {
        string mesh = part.GetProperty("mesh").GetString() ?? "";
        if (!Meshes.ContainsKey(mesh)) throw new FormatException($"Unknown mesh \"{mesh}\".");
        string colour = part.TryGetProperty("color", out var c) ? c.GetString() ?? "" : "#FFFFFF";
        if (!Color.TryParseHex(colour, out var color)) throw new FormatException($"Not a colour: \"{colour}\".");
        return new Part(
            part.TryGetProperty("name", out var n) ? n.GetString() ?? mesh : mesh,
            mesh,
            Vector(part, "position", Vector3.Zero),
            Vector(part, "rotation", Vector3.Zero),
            Vector(part, "scale", Vector3.One),
            color);
    }

    static Vector3 Vector(JsonElement part, string name, Vector3 fallback)
    {
        if (!part.TryGetProperty(name, out var value)) return fallback;
        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() != 3) throw new FormatException($"\"{name}\" needs three numbers.");
        float Axis(int i)
        {
            float f = value[i].GetSingle();
            if (!float.IsFinite(f) || MathF.Abs(f) > (name == "rotation" ? 360f : MaxCoordinate)) throw new FormatException($"\"{name}\" is out of range.");
            return f;
        }
        return new Vector3(Axis(0), Axis(1), Axis(2));
    }

    /// <summary>Makes one copy of a model in the scene; null when the bundle has no such asset.</summary>
    public GameObject? Build(string asset, string objectName)
    {
        if (PartsOf(asset) is not { } parts) return null;
        var root = new GameObject(objectName);
        foreach (var part in parts)
        {
            var piece = new GameObject(part.Name, root.Transform);
            piece.Transform.LocalPosition = part.Position;
            piece.Transform.LocalEulerAngles = part.Rotation;
            piece.Transform.LocalScale = part.Scale;
            var renderer = piece.AddComponent<MeshRenderer>();
            renderer.Mesh = Meshes[part.Mesh]();
            renderer.Material = new Material(part.Name, part.Color);
        }
        return root;
    }
}
