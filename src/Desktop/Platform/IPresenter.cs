namespace LanternFair.Desktop;

/// <summary>A way of getting what is drawn into the window.</summary>
internal interface IPresenter : IDisposable
{
    DrawTarget Target { get; }

    /// <summary>Shows the parts of the target that the last drawing changed, or all of it.</summary>
    void Present(bool whole);
}
