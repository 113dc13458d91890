namespace LanternFair.Engine;

/// <summary>What the mouse and the fingers did since the last frame. Positions are screen points.</summary>
public sealed class PointerQueue
{
    /// <summary>Stands for the mouse where a finger's number is asked for.</summary>
    public const long Mouse = -1;

    internal Queue<Touch> Pending { get; } = new();

    /// <summary>Notches of the mouse wheel; positive is away from the player.</summary>
    public float Wheel { get; set; }

    public void Press(Vector2 position, long finger = Mouse) =>
        Pending.Enqueue(new(finger, position, TouchPhase.Began));

    public void Move(Vector2 position, long finger = Mouse) => Pending.Enqueue(new(finger, position, TouchPhase.Moved));

    public void Release(Vector2 position, long finger = Mouse) =>
        Pending.Enqueue(new(finger, position, TouchPhase.Ended));
}
