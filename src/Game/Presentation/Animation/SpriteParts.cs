using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>Fades a figure that is made of several sprites as one.</summary>
public sealed class SpriteParts : Component
{
    /// <summary>Left empty, it becomes every sprite in and under the object.</summary>
    public List<Sprite> sprites = [];

    /// <summary>Setting it shows it.</summary>
    public float alpha
    {
        get;
        set => SetAlphqa(field = value);
    } = 1;

    public void SetAlphqa(float alpha) => GroupAlpha.Set(sprites, alpha);

    public IEnumerator<Wait> LerpAlpha(bool fadein, float interval) =>
        Gradually.Over(interval, t => alpha = fadein ? t : 1 - t);

    protected override void OnSwitchOn()
    {
        if (sprites.Count == 0)
            sprites = Object.GetAllChildren<Sprite>(includeInactive: true);
    }
}
