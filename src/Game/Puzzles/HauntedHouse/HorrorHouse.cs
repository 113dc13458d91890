/*
 * Counts six steps through the house and compares the path taken with two that win. Move gives the
 * first five steps to ChangeObject, which refurnishes the room, and the sixth to MoveCheck, which
 * clears the furniture and shows the desk, the stamp or, on another path, the flashing light.
 * Record keeps move_cnt and move_num in step, and Reset must run before a new walk.
 */
namespace LanternFair.Game;

/// <summary>The haunted house's rooms, and the six steps that decide where a walk ends.</summary>
public sealed class HorrorHouse : Component
{
    public const int Steps = 6;
    public const string PathToDesk = "012210";
    public const string PathToStamp = "011122";

    // Which pieces make the room after each step. The direction taken makes no difference.
    private static readonly int[][] Rooms =
    [
        [1, 2],
        [1, 2, 3],
        [2, 3],
        [1, 2, 3],
        [1, 3],
    ];
    private static readonly int[] Hall = [0, 1, 3];

    /// <summary>The entrance hall, then three sets of furniture.</summary>
    public required SceneObject[] sc06_horror_obj;
    public required RandomFlash sc06_horror_light;
    public required AlphaTween[] sc06_horror_exit;
    public required SceneObject sc06_horror_desk;
    public required SceneObject sc06_stamp;

    public int move_cnt { get; set; }

    /// <summary>The steps so far: 0 left, 1 ahead, 2 right.</summary>
    public string move_num { get; set; } = "";

    public void Move(int num)
    {
        // move_cnt counts the steps already taken, so 5 here means that this step is the sixth and
        // last.
        if (move_cnt != Steps - 1)
        {
            ChangeObject(num);
            return;
        }
        Record(num);
        MoveCheck();
    }

    public void ChangeObject(int num)
    {
        // The room is chosen before Record raises the count: the first step finds 0 and shows
        // pieces 1 and 2. A count beyond the table shows no furniture.
        ShowPieces(Rooms.ElementAtOrDefault(move_cnt) ?? []);
        Record(num);
    }

    public void MoveCheck()
    {
        ShowPieces([]);
        ShowEndRoom();
        if (move_num is PathToDesk or PathToStamp)
            return;
        sc06_horror_light.Object.Active = true;
        sc06_horror_light.FlashStart();
    }

    public void Reset()
    {
        (move_num, move_cnt) = ("", 0);
        foreach (var door in sc06_horror_exit)
            door.Rewind();
        sc06_horror_light.flash_loop = false;
        sc06_horror_light.Object.Active = false;
        ShowPieces(Hall);
        // Must follow the clearing of move_num above, because the desk, the stamp and the exits
        // are shown or hidden by comparing it with the two paths.
        ShowEndRoom();
    }

    private void Record(int step)
    {
        move_cnt++;
        move_num += step;
    }

    private void ShowPieces(int[] pieces)
    {
        for (var i = 0; i < sc06_horror_obj.Length; i++)
            sc06_horror_obj[i].Active = pieces.Contains(i);
    }

    private void ShowEndRoom()
    {
        sc06_horror_desk.Active = move_num == PathToDesk;
        sc06_stamp.Active = move_num == PathToStamp;
        sc06_horror_exit.Select(door => door.Object).SetActive(move_num is PathToDesk or PathToStamp);
    }
}
