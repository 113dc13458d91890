/*
 * Names the type of a stored value; each item class passes its own, and typed lookups and
 * deletions filter by it.
 */
namespace LanternFair.Compliance;

public enum e_DataType
{
    STRING,
    INT,
    FLOAT,
    BOOL,
}
