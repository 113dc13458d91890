namespace LanternFair.Game;

/// <summary>Holds the location screens and swaps one of them into view.</summary>
public sealed class ScreenManager : Component
{
    public required List<SceneObject> screen_set;
    public List<string> screen_name = [];
    public required SceneObject blocker;

    /// <summary>Over the plaza's first, second and third arch (0, 1, 2) and its skyline's wheel and coaster (3, 4).</summary>
    public required SceneObject[] sc01_shadow;
    public required SceneObject sc02_shadow;
    public required SceneObject sc04_shadow;
    public required SceneObject sc05_shadow;
    public required HorrorHouse sc06_horrorMove;
    public required SceneObject[] sc06_btnmove;
    public required SceneObject sc06_string;

    /// <summary>Open, then barred.</summary>
    public required SceneObject[] sc07_safe;

    /// <summary>Over the games, then over the wheel.</summary>
    public required SceneObject[] sc08_shadow;

    /// <summary>The river's banks; the first is the ride itself.</summary>
    public required PositionTween[] sc10_move;

    // Each pair: the wheel as the midway sees it, then from its own platform.
    public required AlphaTween[] sc11_wheel_01;
    public required AlphaTween[] sc11_wheel_02;
    public required AlphaTween[] sc11_neon_01;
    public required AlphaTween[] sc11_neon_02;

    public Vector3 center_pos { get; set; }
    public int now_screen { get; set; }
    public int prev_screen { get; set; }

    public void InitScreen()
    {
        center_pos = screen_set[0].LocalPosition;
        now_screen = 0;
    }

    public void ScreenMove(int screen_num)
    {
        (prev_screen, now_screen) = (now_screen, screen_num);
        screen_set[prev_screen].LocalPosition = screen_set[screen_num].LocalPosition;
        screen_set[screen_num].LocalPosition = center_pos;
    }
}
