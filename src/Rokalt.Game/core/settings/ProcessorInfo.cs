using System.Globalization;

namespace Rokalt.Game.Core;

/// <summary>
/// The processor facts the device's performance class is worked out from: the real core count, and the clock in
/// MHz where the system tells it (Linux's /proc/cpuinfo), else <see cref="defaultFrequencyMhz"/>.
/// </summary>
public static class ProcessorInfo
{
    /// <summary>Taken when no frequency can be read: a mid-range phone's clock.</summary>
    public const int defaultFrequencyMhz = 2000;

    public const string cpuInfoPath = "/proc/cpuinfo";

    static readonly Lazy<int> frequency = new(readFrequencyMhz);

    public static int processorCount => Environment.ProcessorCount;

    public static int frequencyMhz => frequency.Value;

    static int readFrequencyMhz()
    {
        try
        {
            if (!File.Exists(cpuInfoPath)) return defaultFrequencyMhz;
            return parseCpuInfo(File.ReadLines(cpuInfoPath).Take(4096)) ?? defaultFrequencyMhz;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return defaultFrequencyMhz;
        }
    }

    /// <summary>The highest "cpu MHz" value of the lines, rounded; null when none reads as a positive number.</summary>
    public static int? parseCpuInfo(IEnumerable<string> lines)
    {
        double best = 0;
        foreach (var line in lines)
        {
            if (!line.StartsWith("cpu MHz", StringComparison.OrdinalIgnoreCase)) continue;
            var colon = line.IndexOf(':');
            if (colon < 0) continue;
            if (double.TryParse(line.AsSpan(colon + 1).Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var mhz) && mhz > best && mhz < 100_000)
                best = mhz;
        }
        return best > 0 ? (int)Math.Round(best) : null;
    }
}
