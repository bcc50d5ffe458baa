using System.Diagnostics;
using System.Globalization;
using Rokalt.Engine;

namespace Rokalt.StoreProbe;

/// <summary>
/// Opens the store given as the only argument and, round after round, sets k0..k(keyCount-1) to the round
/// number and saves. After each successful save it prints the round on stdout, so the test knows what was
/// committed before it kills the process. Rounds continue from the value found in the file.
/// </summary>
public static class StoreProbe
{
    public const int keyCount = 50;

    // Only a guard against an orphaned probe if the test dies first; the test kills it long before.
    static readonly TimeSpan lifetime = TimeSpan.FromSeconds(30);

    public static string keyName(int index) => "k" + index.ToString(CultureInfo.InvariantCulture);

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Rokalt.StoreProbe <store file>");
            return 2;
        }
        using var store = KeyValueStore.open(args[0]);
        if (!store.isPersistent) return 3;

        var round = store.getInt(keyName(0)) + 1;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < lifetime)
        {
            for (var i = 0; i < keyCount; i++) store.setInt(keyName(i), round);
            if (!store.save()) return 4;
            Console.Out.WriteLine(round.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
            round++;
        }
        return 0;
    }
}
