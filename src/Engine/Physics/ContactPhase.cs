/*
 * Enter comes when two colliders begin to touch, Stay on each further step, Exit when they part.
 */
namespace LanternFair.Engine;

public enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
