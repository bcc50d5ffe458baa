namespace Rokalt.Engine;

/// <summary>Type tag of a stored value; the numbers are written to the file, so never renumber them.</summary>
internal enum StoreKind : byte { Int = 1, Float = 2, String = 3 }

/// <summary>One stored value. Ints and floats both live in <see cref="number"/> (a float as its bits).</summary>
internal readonly record struct StoreEntry(StoreKind kind, int number, string? text);
