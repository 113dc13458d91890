namespace LanternFair.Engine;

/// <summary>The callbacks that a frame makes to every running component that has its own.</summary>
internal enum FrameCallback
{
    Frame,
    Tween,
    Late,
    Gui,
}
