namespace LanternFair.Game;

/// <summary>Widens its camera's view on a narrow screen, so that the design's whole width is seen.</summary>
public sealed class CameraAspectComponents2 : Component
{
    public int MaxDesignHeight = 1136;
    public int MaxDesignWidth = 640;
    public float DesignRatioW = 9;
    public float DesignRatioH = 16;
    public float DefaultOrthographicSize = 5;

    public void Fit(Vector2 screenSize)
    {
        var camera = Object.Get<Camera>();
        camera.OrthographicSize = DefaultOrthographicSize;
        if (screenSize.X / screenSize.Y >= DesignRatioW / DesignRatioH)
            return;
        camera.Background = Color.Black with { A = 0.1f };
        camera.OrthographicSize = screenSize.Y / screenSize.X * MaxDesignWidth * 0.5f;
    }

    protected override void OnCreate() => Fit(Screen.Size);
}
