namespace LanternFair.Game;

/// <summary>Holds the close-ups, which rest out of sight, and the stack of those that are open.</summary>
public sealed class UpscreenManager : Component
{
    public List<SceneObject> objects = [];
    public List<Vector3> positions = [];
    public required SceneObject blocker;
    public required SceneObject limiter;

    // A container is its open look, then its closed one.
    public required SceneObject[] sc00_window_open;
    public required SceneObject[] sc00_trashbox_open;
    public required SceneObject[] sc01_map;
    public required SceneObject sc01_map_base;
    public required SceneObject sc03_box_open;

    /// <summary>The carousel's figures: eight horses, their eight poles, the column and the pennant.</summary>
    public required SceneObject[] sc03_paul;
    public required SceneObject[] sc04_window_open;
    public required SceneObject sc06_string;
    public required SceneObject[] sc07_locker_open;
    public required SceneObject[] sc07_safe;
    public required SceneObject sc07_ticket;
    public required SceneObject sc07_mark;

    /// <summary>The safe's handle as the station's screen shows it: pulled, then just fitted.</summary>
    public required SceneObject[] sc07_handle_dummy;

    /// <summary>Pulled, just fitted, then the empty socket.</summary>
    public required SceneObject[] sc07_handle;
    public required SceneObject[] sc09_box_open;
    public required PositionTween sc11_gondola;

    /// <summary>The names of the open close-ups, the top one last.</summary>
    public List<string> up_data { get; private set; } = [];

    public string now_up => up_data is [.., var top] ? top : "";

    public string prev_up => up_data is [.., var below, _] ? below : "";

    public void InitUpscreen()
    {
        up_data = [];
        UpscreenSet();
    }

    public void UpscreenSet()
    {
        var closeUps = Object
            .Children.Where(child => child.Name is not ("Blocker" or "Limiter"))
            .SelectMany(child => child.Name == "Common" ? child.Children : [child]);
        foreach (var closeUp in closeUps)
        {
            objects.Add(closeUp);
            positions.Add(closeUp.Position);
        }
    }

    public void UpscreenEnable(string screen_name)
    {
        if (IndexOf(screen_name) is >= 0 and var index)
            objects[index].Position = Object.LocalPosition with { Z = objects[index].Position.Z };
    }

    public void UpscreenDisable(string screen_name)
    {
        if (IndexOf(screen_name) is >= 0 and var index)
            objects[index].Position = positions[index];
    }

    public void Show(string upscreen_name)
    {
        UpscreenDisable(now_up);
        up_data.Add(upscreen_name);
        UpscreenEnable(now_up);
    }

    public void Change(string upscreen_name)
    {
        Pop();
        Show(upscreen_name);
    }

    public void Back()
    {
        Pop();
        UpscreenEnable(now_up);
    }

    public void Close()
    {
        UpscreenDisable(now_up);
        up_data.Clear();
    }

    private void Pop()
    {
        UpscreenDisable(now_up);
        if (up_data.Count > 0)
            up_data.RemoveAt(up_data.Count - 1);
    }

    private int IndexOf(string name) => objects.FindIndex(closeUp => closeUp.Name == name);
}
