namespace LanternFair.Scenes;

/// <summary>Turns its object clockwise in steps, in real time, so that it also turns while the game stands still.</summary>
internal sealed class Spinner : Component
{
    public const int Steps = 12;

    protected override void OnFrame() =>
        Object.LocalAngles = new Vector3(0, 0, (long)(Time.RealNow * Steps) % Steps * -360f / Steps);
}
