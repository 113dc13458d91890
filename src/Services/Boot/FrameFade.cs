namespace LanternFair.Services;

/// <summary>Fades a graphic by a fixed step each frame. The value that the last step reaches is never shown.</summary>
public abstract class FrameFade : Component
{
    public bool isFadeOut;
    public bool isFadeIn;
    public bool isFinishDestroy;

    /// <summary>Leaves the alpha where the fade ended, for another to go on from.</summary>
    public bool fadechain;
    public float speed = 0.01f;
    public int timeout = 3;
    public Action? onCompleteFadeIn;
    public Action? onCompleteFadeOut;

    private float red,
        green,
        blue,
        alfa;
    private bool ismyFadeEnd;
    private bool istimeoutFlg;
    private float addTime;

    protected abstract Graphic Target { get; }

    /// <summary>Back to transparent and idle.</summary>
    public void InitFade()
    {
        Target.Color = Target.Color with { A = 0 };
        alfa = 0;
        isFadeOut = isFadeIn = ismyFadeEnd = fadechain = false;
    }

    protected override void OnFirstFrame()
    {
        ismyFadeEnd = false;
        (red, green, blue, alfa) = Target.Color;
    }

    protected override void OnFrame()
    {
        if (!ismyFadeEnd)
        {
            Target.Color = new Color(red, green, blue, alfa);
            Step();
            if (addTime >= timeout && !istimeoutFlg)
            {
                Log.Info("タイムアウト");
                (istimeoutFlg, addTime) = (true, 0);
            }
        }
        addTime += Time.Delta;
    }

    private void Step()
    {
        if (isFadeOut)
        {
            if ((alfa -= speed) > 0)
                return;
            End(resetTo: 1, onCompleteFadeOut);
            if (isFinishDestroy)
                Object.Destroy();
        }
        else if (isFadeIn && (alfa += speed) >= 1)
            End(resetTo: 0, onCompleteFadeIn);
    }

    private void End(float resetTo, Action? onComplete)
    {
        if (!fadechain)
            alfa = resetTo;
        ismyFadeEnd = true;
        onComplete?.Invoke();
    }
}
