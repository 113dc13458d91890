namespace LanternFair.Game;

/// <summary>Lets the picture of its object's sprite be dragged up and down, round and round like a drum.</summary>
public sealed class SpriteDrug : Component
{
    private const float TurnsPerPixel = 0.0007f;

    public Vector3 screenPoint;
    public Vector3 offset;

    /// <summary>The pointer at the press.</summary>
    private Vector3 test;

    /// <summary>The texture offset at the press.</summary>
    private Vector2 test2;

    protected override void OnPointer(PointerEvent what)
    {
        if (what == PointerEvent.Down)
        {
            test = new Vector3(Input.PointerPosition, screenPoint.Z);
            test2 = Object.Get<Sprite>().TextureOffset;
            Log.Info(test2.ToString());
        }
        else if (what == PointerEvent.Drag)
        {
            var y = test2.Y + (test.Y - Input.PointerPosition.Y) * TurnsPerPixel;
            Object.Get<Sprite>().TextureOffset = new Vector2(0, y - MathF.Floor(y));
        }
    }
}
