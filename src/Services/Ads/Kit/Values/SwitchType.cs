namespace AdDataExtension;

/// <summary>A setting that is on or off.</summary>
public enum SwitchType
{
    OFF,
    ON,
}
