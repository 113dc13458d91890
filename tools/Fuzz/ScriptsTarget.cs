using LanternFair.Scenes;

namespace LanternFair.Fuzz;

/// <summary>A packaged text script, as a scene's scripts and as the item names.</summary>
/// <remarks>An authoring mistake in a script is refused with an <see cref="InvalidDataException"/> that names it.</remarks>
public static class ScriptsTarget
{
    public static void Read(byte[] input)
    {
        var packaged = new Dictionary<string, byte[]> { ["text/Stage01.txt"] = input, ["text/Items.txt"] = input };
        using var sandbox = new Sandbox(packaged: packaged);
        Refusing(() =>
        {
            foreach (var script in ScriptFile.ForScene("Stage01"))
                _ = script.Pages();
        });
        Refusing(() => ScriptFile.Items());
    }

    private static void Refusing(Action read)
    {
        try
        {
            read();
        }
        catch (InvalidDataException) { }
    }
}
