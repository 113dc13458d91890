/*
 * Makes one orthographic camera per layer, each sized so that the layer's units match screen
 * pixels.
 */
namespace LanternFair.Scenes;

internal static class Cameras
{
    public static SceneObject ForField() => Create("Main Camera", Layer.Field);

    public static SceneObject ForWidgets() => Create("UI Camera", Layer.Widgets);

    public static SceneObject ForOverlay() => Create("Overlay Camera", Layer.Overlay);

    private static SceneObject Create(string name, Layer layer)
    {
        var camera = new SceneObject(name) { Layer = layer, LocalPosition = new(0, 0, -10) };
        // Half the screen's height in units: 1280 pixels at 100 per unit give 6.4.
        camera.Add(new Camera { OrthographicSize = Screen.Height / 2f / layer.PixelsPerUnit() });
        camera.Add<CameraAspectComponents>();
        return camera;
    }
}
