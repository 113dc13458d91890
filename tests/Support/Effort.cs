namespace LanternFair.Tests;

/// <summary>How hard the reliability tests try: a sample as a rule, and their full size under .ci/reliability.</summary>
public static class Effort
{
    public static int Of(int sample, int full) =>
        Environment.GetEnvironmentVariable("LANTERNFAIR_THOROUGH") == "1" ? full : sample;
}
