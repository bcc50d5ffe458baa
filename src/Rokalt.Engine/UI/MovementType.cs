namespace Rokalt.Engine;

/// <summary>Clamped keeps the content covering the viewport (or at its start when smaller); Unrestricted lets it go anywhere.</summary>
public enum MovementType { Unrestricted, Clamped }
