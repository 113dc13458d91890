using System.Globalization;

namespace LanternFair.Services;

public partial class PublicMethod
{
    private static readonly (decimal Size, string Name)[] Units =
    [
        (1e20m, "垓"),
        (1e16m, "京"),
        (1e12m, "兆"),
        (1e8m, "億"),
        (1e4m, "万"),
    ];

    public static bool Comparison(int reference, int value) => reference < value;

    public static float DegToRad(float degrees) => degrees / 180 * MathF.PI;

    public static float RadToDeg(float radians) => radians * 180 / MathF.PI;

    /// <summary>Turns one axis of the device's tilt into degrees from 0 to 180, with 90 for level.</summary>
    public static float Rad2Deg(float x)
    {
        var v = x + 0.5f;
        if (v < 0)
            v += 0.5f;
        return Math.Clamp(v * 57.29578f * MathF.PI, 0, 180);
    }

    public static Vector3 Acceleration()
    {
        var tilt = ThisDevice.Acceleration;
        return new Vector3(Rad2Deg(tilt.X), Rad2Deg(tilt.Y), Rad2Deg(tilt.Z));
    }

    /// <summary>A random index, each as likely as its weight.</summary>
    public static int Choose(params float[] probs)
    {
        var point = probs.Sum() * Chance.Between(0, 1);
        for (var i = 0; i < probs.Length; i++)
        {
            if (point < probs[i])
                return i;
            point -= probs[i];
        }
        return probs.Length - 1;
    }

    /// <summary>The number in the largest Japanese unit that it reaches.</summary>
    public static string UnitConvert(decimal value)
    {
        foreach (var (size, name) in Units)
        {
            if (value >= size)
                return string.Create(CultureInfo.InvariantCulture, $"{value / size:#,##0.0} {name}");
        }
        return value.ToString("#,##0", CultureInfo.InvariantCulture);
    }
}
