/*
 * Selects whether GridLayoutGroup derives columns from width or ConstraintCount.
 */
namespace Drasker.Engine;

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }
