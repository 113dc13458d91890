namespace LanternFair.Game;

/// <summary>Lets its object's picture be rubbed away; the longer the stroke, the faster it goes.</summary>
public sealed class Scrub : Component
{
    /// <summary>Rubbing works only while the pointer is on an object with this tag.</summary>
    public const string Tag = "Touch";

    private const float ShortestStroke = 50;
    private const float WearPerPixel = 0.0005f;

    /// <summary>Sprites that fade along with the picture.</summary>
    public Sprite[] dummys = [];

    private Vector3 start_pos;
    private Vector3 direction_pos;

    protected override void OnPointer(PointerEvent what)
    {
        if (what == PointerEvent.Down)
            start_pos = new Vector3(Input.PointerPosition, 0);
        else if (what == PointerEvent.Drag && FieldView.Camera.ColliderAt(Input.PointerPosition)?.Object.Tag == Tag)
            Rub();
    }

    private void Rub()
    {
        direction_pos = new Vector3(Input.PointerPosition, 0) - start_pos;
        var length = Vector3.Abs(direction_pos);
        var stroke = length.X > ShortestStroke ? length.X : length.Y;
        if (stroke <= ShortestStroke)
            return;
        var picture = Object.Get<Sprite>();
        Sprite[] group = [picture, .. dummys];
        GroupAlpha.Set(group, GroupAlpha.Of(group, picture) * (1 - MathF.Min(1, stroke * WearPerPixel)));
    }
}
