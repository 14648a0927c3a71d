namespace Zelna.Engine.Rendering;

/// <summary>A number of particles let out at once, <see cref="Time"/> seconds into each cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
