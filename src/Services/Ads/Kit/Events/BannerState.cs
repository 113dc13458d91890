namespace AdExtension;

/// <summary>What has happened to a banner.</summary>
public enum BannerState
{
    LOAD_COMPLETE,
    FAILD,
    CLICK,
    BACKED,
    CLOSE,
}
