namespace Zelna.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's world transform.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>The mesh drawn; primitives from <see cref="PrimitiveMeshes"/> are shared.</summary>
    public Mesh? Mesh { get; set; }
}
