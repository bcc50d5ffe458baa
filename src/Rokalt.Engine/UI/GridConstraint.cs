namespace Rokalt.Engine;

/// <summary>Flexible fits as many cells per row as the width allows; the fixed kinds set the column or row count.</summary>
public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }
