namespace AdData;

/// <summary>The banner tags for each place on the screen.</summary>
public sealed class BannerTagData
{
    public StringList tops = [];
    public StringList bottoms = [];
    public StringList upbottoms = [];
    public StringList rectans = [];

    public StringList Tops => tops;
    public StringList Bottoms => bottoms;
    public StringList UpBottoms => upbottoms;
    public StringList Rectans => rectans;
}
