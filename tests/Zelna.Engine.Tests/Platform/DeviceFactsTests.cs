using Zelna.Engine.Platform;

namespace Zelna.Engine.Tests.Platform;

public sealed class DeviceFactsTests
{
    [Theory]
    [InlineData("MemTotal:       16318340 kB\nMemFree:         1187776 kB\n", 15935)]
    [InlineData("MemFree: 5 kB\nMemTotal: 2048 kB", 2)]
    [InlineData("MemFree: 5 kB\n", null)]
    [InlineData("MemTotal: lots kB", null)]
    [InlineData("", null)]
    public void Memory_comes_from_the_total_line_of_meminfo(string meminfo, int? megabytes) =>
        Assert.Equal(megabytes, MachineFiles.MemoryMB(meminfo));

    [Theory]
    [InlineData("processor\t: 0\nvendor_id\t: Some\nmodel name\t: Some CPU 3000 @ 3.0GHz\n\nprocessor\t: 1\nmodel name\t: Other\n", "Some CPU 3000 @ 3.0GHz")]
    [InlineData("processor\t: 0\nmodel\t\t: 5\n", null)]
    [InlineData("model name\t:\n", null)]
    public void The_processor_is_the_first_model_name_of_cpuinfo(string cpuinfo, string? model) =>
        Assert.Equal(model, MachineFiles.CpuModel(cpuinfo));

    [Fact]
    public void Facts_read_from_this_machine_are_filled_in()
    {
        var facts = DeviceFacts.FromMachine();

        Assert.False(string.IsNullOrWhiteSpace(facts.OperatingSystem));
        Assert.Equal(Environment.ProcessorCount, facts.ProcessorCount);
        if (File.Exists("/proc/meminfo")) Assert.Equal(MachineFiles.MemoryMB(File.ReadAllText("/proc/meminfo")), facts.SystemMemoryMB);
    }
}
