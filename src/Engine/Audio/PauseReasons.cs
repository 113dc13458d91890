namespace LanternFair.Engine;

/// <summary>Why a voice is paused. It sounds again only when every reason is gone.</summary>
[Flags]
internal enum PauseReasons
{
    None = 0,

    /// <summary>This voice was asked to pause.</summary>
    Own = 1,

    /// <summary>Everything was paused at once.</summary>
    All = 2,
}
