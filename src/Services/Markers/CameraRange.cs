namespace LanternFair.Services;

/// <summary>Marks an object as standing for the camera's range; it does nothing.</summary>
public sealed class CameraRange : Component;
