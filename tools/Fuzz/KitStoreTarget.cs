using System.Text;
using LanternFair.Compliance;

namespace LanternFair.Fuzz;

/// <summary>The kit's store file, whose plain text is the input, scrambled as the kit stores it.</summary>
public static class KitStoreTarget
{
    public static void Read(byte[] input)
    {
        using var sandbox = new Sandbox();
        File.WriteAllText(
            SharedPreferences.GetSaveFilePath(),
            SharedPreferences.DataScrambler(Encoding.UTF8.GetString(input))
        );
        foreach (var key in SharedPreferences.Keys())
            _ = (SharedPreferences.GetString(key), SharedPreferences.GetInt(key), SharedPreferences.GetBool(key));
        _ = UserService.getUserData(UserService.getLastestToken())?.age;
        SharedPreferences.SetInt("launches", 1);
        SharedPreferences.Save();
        sandbox.Frames();
    }
}
