using System.Runtime.InteropServices;

namespace Zelna.Engine.Platform;

/// <summary>What the game may learn of the machine it runs on.</summary>
public sealed record DeviceFacts
{
    public string OperatingSystem { get; init; } = "Unknown OS";
    public string Model { get; init; } = "Desktop";
    public string ProcessorType { get; init; } = "Unknown CPU";
    /// <summary>The window backend fills this in; the engine alone cannot know it.</summary>
    public string GraphicsDevice { get; init; } = "Unknown GPU";

    /// <summary>Who made the graphics device; the window backend fills this in too.</summary>
    public string GraphicsVendor { get; init; } = "Unknown GPU vendor";
    public int SystemMemoryMB { get; init; } = 4096;
    public int ProcessorCount { get; init; } = 4;

    /// <summary>Facts fixed for tests: the same on every machine.</summary>
    public static DeviceFacts Fixed { get; } = new()
    {
        OperatingSystem = "TestOS 1.0",
        Model = "Test Device",
        ProcessorType = "Test CPU",
        GraphicsDevice = "Test GPU",
        GraphicsVendor = "Test Vendor",
        SystemMemoryMB = 8192,
        ProcessorCount = 8,
    };

    /// <summary>What the facts are before anything is read: each says it is unknown.</summary>
    public static DeviceFacts Unread { get; } = new();

    /// <summary>Facts read from this machine; what cannot be read keeps its default.</summary>
    public static DeviceFacts FromMachine()
    {
        var defaults = new DeviceFacts();
        return new DeviceFacts
        {
            OperatingSystem = RuntimeInformation.OSDescription,
            Model = MachineFiles.ReadLine("/sys/class/dmi/id/product_name") ?? defaults.Model,
            ProcessorType = MachineFiles.CpuModel(MachineFiles.Read("/proc/cpuinfo")) ?? defaults.ProcessorType,
            SystemMemoryMB = MachineFiles.MemoryMB(MachineFiles.Read("/proc/meminfo")) ?? defaults.SystemMemoryMB,
            ProcessorCount = Environment.ProcessorCount,
        };
    }
}

public enum NetworkReachability { NotReachable, ReachableViaCarrier, ReachableViaLocalArea }
