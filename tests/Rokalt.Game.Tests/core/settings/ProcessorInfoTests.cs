/*
 * Checks that the machine's core count and clock are reported, and that parseCpuInfo picks the
 * fastest usable clock from cpuinfo-style lines.
 */
namespace Rokalt.Game.Tests.Core.Settings;

public class ProcessorInfoTests
{
    [Fact]
    public void theCoreCountIsTheMachinesAndAFrequencyIsAlwaysThere()
    {
        Assert.Equal(Environment.ProcessorCount, ProcessorInfo.processorCount);
        Assert.InRange(ProcessorInfo.frequencyMhz, 1, 99_999);
    }

    /// <summary>
    /// Of 1796.404 and 3400.012 the larger wins and loses its fraction; text, negative and 1e9
    /// clocks are skipped, leaving null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "processor\t: 0", "cpu MHz\t\t: 1796.404", "processor\t: 1", "cpu MHz\t\t: 3400.012" }, 3400)]
    [InlineData(new[] { "processor\t: 0", "BogoMIPS\t: 38.40" }, null)]
    [InlineData(new[] { "cpu MHz\t\t: unknown", "cpu MHz : -5", "cpu MHz\t\t: 1e9" }, null)]
    [InlineData(new string[0], null)]
    public void theFastestReadableClockCountsAndOtherwiseNone(string[] lines, int? expected)
    {
        Assert.Equal(expected, ProcessorInfo.parseCpuInfo(lines));
    }
}
