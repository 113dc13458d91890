namespace AdExtension;

/// <summary>What has happened to a video.</summary>
public enum MovieState
{
    NOT_LOAD,
    LOAD_COMPLETE,
    PLAY,
    FINISH,
    SKIP,
    FAILD,
    CLOSE,
    LOG,
}
