namespace LanternFair.Desktop;

/// <summary>A way of getting what is drawn into the window.</summary>
internal interface IPresenter : IDisposable
{
    DrawTarget Target { get; }

    void Present();
}
