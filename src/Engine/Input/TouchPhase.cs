/*
 * Where a finger stands in this frame; an Ended touch is dropped at PointerTracker's next step.
 */
namespace LanternFair.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
