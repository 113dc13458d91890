namespace LanternFair.Framework;

/// <summary>The layers of the event bus, each with its own range of ids.</summary>
public static class TEventLayer
{
    public const int maxEventCount = 65536;

    public enum LayerEnum
    {
        KERNEL_EVT,
        UI_EVT,
        AUDIO_EVT,
        GAMEPLAY_EVT,
        ZORVANES_INTERNAL,
    }
}
