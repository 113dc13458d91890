/*
 * Names three timer states; Stop is zero, the default value.
 */
namespace LanternFair.Compliance;

public enum e_TimerStatus
{
    Stop,
    Start,
    Paused,
}
