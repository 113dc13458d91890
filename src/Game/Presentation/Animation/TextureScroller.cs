namespace LanternFair.Game;

/// <summary>Slides the picture of its object's sprite round inside the object's clip box.</summary>
public abstract class TextureScroller : Component
{
    /// <summary>Hundredths of the picture in a second, to the right and up.</summary>
    public Vector2 speed;

    /// <summary>Part of the motion that never stops, which goes on by <see cref="Time.AmbientDelta"/>.</summary>
    public bool IsAmbient { get; init; }

    private Vector2 init_speed;
    private float offset_x;
    private float offset_y;

    public void SetSpeed(Vector2 speed) => this.speed = speed;

    /// <summary>Goes back to the speed of the first frame.</summary>
    public void InitSpeed() => speed = init_speed;

    protected override void OnFirstFrame()
    {
        if (Object.Find<Sprite>() is null)
            Enabled = false;
        init_speed = speed;
    }

    protected void Scroll()
    {
        (offset_x, offset_y) = (Advance(offset_x, speed.X), Advance(offset_y, speed.Y));
        Object.Find<Sprite>()?.TextureOffset = new Vector2(offset_x, offset_y);
    }

    private float Advance(float offset, float speed)
    {
        var next = offset - (IsAmbient ? Time.AmbientDelta : Time.Delta) * speed / 100;
        return MathF.Abs(next) < 1 ? next : 0;
    }
}
