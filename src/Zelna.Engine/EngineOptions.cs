using Zelna.Engine.Storage;

namespace Zelna.Engine;

/// <summary>What a host hands the engine when it makes one.</summary>
public sealed class EngineOptions
{
    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    public required IPreferenceStore Preferences { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Folder for the game's own files (logs, stand-in services); null in pure memory tests.</summary>
    public string? DataFolder { get; init; }

    /// <summary>False when the host found the data folder not writable: the game's files are then not even tried.</summary>
    public bool DataFolderWritable { get; init; } = true;

    public string Version { get; init; } = "1.0.0";

    /// <summary>True when no window is drawn (tests, benchmarks, --headless).</summary>
    public bool Headless { get; init; } = true;
}
