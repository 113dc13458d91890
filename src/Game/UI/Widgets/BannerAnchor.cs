using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>Keeps its object a banner's height away from the top or the bottom of the screen.</summary>
public sealed class BannerAnchor : Component
{
    public Type type;
    public Point point;

    /// <summary>Places the object on its first frame only, rather than in every frame.</summary>
    public bool timing;

    public Camera? main_camera;
    public Camera? ui_camera;

    /// <summary>Its y is the distance from the edge, in pixels.</summary>
    private Vector3 banner_point;

    public enum Type
    {
        /// <summary>An object of the field.</summary>
        Sprite2D,

        /// <summary>A widget.</summary>
        Quib,
    }

    public enum Point
    {
        TopCenter,
        BottomCenter,
    }

    protected override void OnFirstFrame()
    {
        var ratio = DeviceInfo.WebDpiRatio;
        banner_point.Y = (ratio > 0.5f ? ratio * 50 : 100) + Preferences.GetInt("ToolPos");
        Place();
    }

    protected override void OnLateFrame()
    {
        if (!timing)
            Place();
    }

    private void Place()
    {
        if (main_camera is null || (type == Type.Quib ? ui_camera : main_camera) is not { } camera)
            return;
        var y = point == Point.TopCenter ? Screen.Height - banner_point.Y : banner_point.Y;
        Object.Position = Object.Position with { Y = camera.ScreenToWorld(banner_point with { Y = y }).Y };
    }
}
