/*
 * Holds web-view banner settings as four lists, one for each place on the screen. An entry joins a
 * call tag with a point, a size and a type. The properties hand out the lists themselves, not
 * copies, so a change made through one shows in its field.
 */
using AdDataExtension;

namespace AdData;

/// <summary>The web-view banners for each place on the screen.</summary>
public sealed class WebViewData
{
    /// <summary>
    /// The names are data too: BannerData.Type turns Other1 into "other1", so renaming a member
    /// changes that text.
    /// </summary>
    public enum BannerType
    {
        Normal,
        UpScreen,
        Other1,
        Other2,
        Other3,
        Other4,
        Other5,
        Other6,
        Other7,
        Other8,
        Other9,
        Other10,
    }

    public BannerList topbanners = [];
    public BannerList bottombanners = [];
    public BannerList up_bottombanners = [];
    public BannerList rectangles = [];

    public BannerList TopBanners => topbanners;
    public BannerList BottomBanners => bottombanners;
    public BannerList UpBottomBanners => up_bottombanners;
    public BannerList Rectangles => rectangles;

    public sealed class BannerList : List<BannerData>;

    public sealed class BannerData
    {
        public string calltag = "";
        public BannerPoint point;
        public BannerSize size;
        public BannerType type;

        public string CallTag => calltag;
        public BannerPoint Point => point;
        public BannerSize Size => size;

        /// <summary>The type's name in lower case; empty for a value that has none.</summary>
        public string Type => Enum.GetName(type)?.ToLowerInvariant() ?? "";
    }
}
