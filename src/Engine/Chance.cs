using System.Security.Cryptography;

namespace LanternFair.Engine;

/// <summary>The run's random numbers.</summary>
public static class Chance
{
    private static Random Source => Run.State<State>().Source;

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static float Between(float min, float max) => min + (max - min) * Source.NextSingle();

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => Source.Next(count);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        if (Run.Current.Host.Seed is null)
            RandomNumberGenerator.Fill(bytes);
        else
            Source.NextBytes(bytes);
        bytes[6] = (byte)(bytes[6] & 0x0f | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3f | 0x80);
        return new Guid(bytes, bigEndian: true);
    }

    private sealed class State
    {
        public readonly Random Source = new(Run.Current.Host.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
    }
}
