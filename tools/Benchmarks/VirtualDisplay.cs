namespace LanternFair.Benchmarks;

/// <summary>Xvfb, for a Linux machine with no display of its own.</summary>
internal static class VirtualDisplay
{
    public static bool IsNeeded => OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY");

    /// <summary>Starts the benchmarks anew on a screen that has room for the window, and gives their exit code.</summary>
    public static int RunThisProgram(string[] arguments)
    {
        var program = typeof(VirtualDisplay).Assembly.Location;
        using var again = Process.Start(
            "xvfb-run",
            ["-a", "-s", "-screen 0 1280x1280x24", "dotnet", program, .. arguments]
        );
        again.WaitForExit();
        return again.ExitCode;
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
