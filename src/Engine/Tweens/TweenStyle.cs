/*
 * Chooses whether a tween stops, wraps round or turns back at its end.
 */
namespace LanternFair.Engine;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
