namespace LanternFair.Desktop;

/// <summary>A way of getting what is drawn into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>What to draw the next frame on, at a size in pixels.</summary>
    DrawTarget TargetFor(int width, int height);

    /// <summary>Shows the parts of the target that the last drawing changed, or all of it.</summary>
    void Present(bool whole);
}
