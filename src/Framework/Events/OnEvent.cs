namespace LanternFair.Framework;

/// <param name="key">The event's id together with its layer.</param>
public delegate void OnEvent(int key, object[] param);
