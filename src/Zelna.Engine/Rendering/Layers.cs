namespace Zelna.Engine.Rendering;

/// <summary>
/// The render layers by name. An object's layer (0 to 31) decides which cameras draw it: a
/// camera draws the layers set in its culling mask. "UI" holds 3D models shown inside menus.
/// </summary>
public static class Layers
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;

    /// <summary>A mask of every layer.</summary>
    public const int Everything = -1;

    public const int Nothing = 0;

    static readonly string[] Names = BuildNames();

    static string[] BuildNames()
    {
        var names = new string[32];
        Array.Fill(names, "");
        names[Default] = "Default";
        names[TransparentFX] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[Water] = "Water";
        names[UI] = "UI";
        return names;
    }

    /// <summary>The layer of a name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        return Array.IndexOf(Names, name);
    }

    /// <summary>The name of a layer, empty when it has none.</summary>
    public static string LayerToName(int layer) => (uint)layer < 32u ? Names[layer] : "";

    /// <summary>The mask bit of a layer, 0 for a layer out of range.</summary>
    public static int MaskOf(int layer) => (uint)layer < 32u ? 1 << layer : 0;

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names)
    {
        ArgumentNullException.ThrowIfNull(names);
        int mask = 0;
        foreach (var n in names) mask |= MaskOf(NameToLayer(n));
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & MaskOf(layer)) != 0;
}
