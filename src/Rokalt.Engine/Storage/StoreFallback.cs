namespace Rokalt.Engine;

/// <summary>Why a store opened on a file runs in memory instead; the game decides what to tell the player.</summary>
public enum StoreFallback
{
    /// <summary>It uses its file, or it was made in memory on purpose.</summary>
    None,

    /// <summary>The path, or the folder it names, could not be used.</summary>
    PathUnusable,

    /// <summary>The file could not be opened or created (locked, no permission, read-only folder, disk full); it was left as it was.</summary>
    Unreachable,

    /// <summary>The file is damaged and could not be moved aside; it was left as it was.</summary>
    DamagedNotMoved,

    /// <summary>The damaged file was moved aside, but no fresh file could be made in its place.</summary>
    FreshFileFailed,

    /// <summary>A newer build wrote the file: it is left exactly as it is, its values read where this build can.</summary>
    NewerVersion,
}
