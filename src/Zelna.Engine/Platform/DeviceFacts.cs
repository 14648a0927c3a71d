namespace Zelna.Engine.Platform;

/// <summary>What the game may learn of the machine it runs on.</summary>
public sealed record DeviceFacts
{
    public string OperatingSystem { get; init; } = "Unknown OS";
    public string Model { get; init; } = "Desktop";
    public string GraphicsDevice { get; init; } = "Unknown GPU";
    public string ProcessorType { get; init; } = "Unknown CPU";
    public int SystemMemoryMB { get; init; } = 4096;
    public int ProcessorCount { get; init; } = 4;

    /// <summary>Facts fixed for tests: the same on every machine.</summary>
    public static DeviceFacts Fixed { get; } = new()
    {
        OperatingSystem = "TestOS 1.0",
        Model = "Test Device",
        GraphicsDevice = "Test GPU",
        ProcessorType = "Test CPU",
        SystemMemoryMB = 8192,
        ProcessorCount = 8,
    };
}

public enum NetworkReachability { NotReachable, ReachableViaCarrier, ReachableViaLocalArea }
