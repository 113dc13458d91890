/*
 * Runs a widget's colour tween between origin_color and change_color, with its collider on for as
 * long as the change lasts. Init must come first, since it takes the widget's present colour as
 * the one to return to.
 */
namespace LanternFair.Game;

/// <summary>Takes a widget to another colour and back. It swallows presses on the way.</summary>
public sealed class UI_Color : Component
{
    public required SceneObject obj;
    public Color change_color;
    public Color origin_color;

    public Graphic sprite => obj.Get<Graphic>();
    public ColorTween tween => obj.Get<ColorTween>();
    public Collider col2d => obj.Get<Collider>();

    public void Init() => origin_color = sprite.Color;

    public IEnumerator<Wait> ColorChange(float time) => Change(origin_color, change_color, time);

    public IEnumerator<Wait> ColorReturn(float time) => Change(change_color, origin_color, time);

    private IEnumerator<Wait> Change(Color from, Color to, float time)
    {
        col2d.Enabled = true;
        (tween.From, tween.To, tween.Duration) = (from, to, time);
        tween.Restart();
        yield return Wait.Seconds(time);
        // Goes off at the end of each change, so let one finish before starting the next.
        col2d.Enabled = false;
    }
}
