/*
 * Tells a top screen edge from a bottom one, without positions.
 */
namespace LanternFair.Engine;

public enum ScreenEdge
{
    Top,
    Bottom,
}
