using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternFair.Benchmarks;

/// <summary>One drawing path's figures, gathered by the process that measures it and read by the parent.</summary>
internal sealed class Sheet
{
    private static readonly JsonSerializerOptions Options = new()
    {
        // A figure from a broken run can be infinite, and should be printed as such rather than lose the whole sheet.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true,
    };

    /// <summary>What the window was drawn with, and at what size.</summary>
    public string Description { get; set; } = "";

    public List<Figure> Figures { get; init; } = [];

    /// <summary>A figure that is to be no greater than its target; without one it is only shown.</summary>
    public void Figure(string name, double value, double? target, string unit, string detail = "") =>
        Figures.Add(new(name, value, unit, target, detail));

    /// <summary>Passes on what went wrong in the game, since figures from a broken run mean nothing.</summary>
    public void Complain(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.WriteLine($"{entry.Level}: {entry.Message}");
    }

    public void Save(string file) => File.WriteAllText(file, JsonSerializer.Serialize(this, Options));

    public static Sheet Load(string file) =>
        JsonSerializer.Deserialize<Sheet>(File.ReadAllText(file), Options)
        ?? throw new InvalidDataException($"{file} holds no figures.");
}
