namespace LanternFair.Scenes;

/// <summary>A loop for a scene that starts no music. It comes and goes with the picture, and ends when music begins.</summary>
internal sealed class BackgroundSound(string clip, UI_Fade fade) : Component
{
    private readonly SoundChannel source = new() { Loop = true, Volume = 0 };

    protected override void OnFirstFrame()
    {
        Object.Add(source).Clip = Mixer.Current.Find(clip);
        source.Play();
    }

    protected override void OnLateFrame()
    {
        source.Volume = 1 - fade.obj.Opacity;
        if (Sounds.Music is not null)
            source.Stop();
    }
}
