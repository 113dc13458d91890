/*
 * Tells OnRecordAdEvent which kind of ad a result belongs to.
 */
namespace LanternFair.Framework;

public enum ADAnalyticsType
{
    BANNER,
    INST,
    VIDEO,
}
