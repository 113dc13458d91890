using System.Globalization;

/// <summary>Up to 32 switches, named by the members of an enumeration whose last member is their number.</summary>
public class Flag<T>(T arg_flag_max)
    where T : struct, Enum
{
    private const uint BASE_FLAG = 1;
    private const int BitCount = 32;

    private readonly T temp = arg_flag_max;
    private uint flag;

    private static IEnumerable<T> Members => Enum.GetValues<T>().SkipLast(1);

    public void OnFlag(T num) => SetOrWarn(num, true, "Not able to turn ON the ");

    public void OffFlag(T num) => SetOrWarn(num, false, "Not able to turn OFF the ");

    public void SetFlag(T num, bool arg_flag)
    {
        if (!ErrorCheck(num))
            flag = arg_flag ? flag | Bit(num) : flag & ~Bit(num);
    }

    /// <summary>Sets every switch.</summary>
    public void SetFlag(bool arg_flag)
    {
        foreach (var member in Members)
            SetFlag(member, arg_flag);
    }

    public bool GetFlag(T num) => !ErrorCheck(num) && (flag & Bit(num)) != 0;

    /// <summary>The switches in the order of the members, as many as the last member says.</summary>
    public bool[] GetFlags()
    {
        var members = Enum.GetValues<T>();
        return [.. Enumerable.Range(0, (int)Number(temp)).Select(i => i < members.Length && GetFlag(members[i]))];
    }

    public void ShowFlag(T num) => Log.Info($"{typeof(T).Name}.{num}: {GetFlag(num)}");

    public void ShowAllFlag()
    {
        foreach (var member in Members)
            ShowFlag(member);
    }

    // A decimal holds every value of every underlying type.
    private static decimal Number(T num) => Convert.ToDecimal(num, CultureInfo.InvariantCulture);

    private static uint Bit(T num) => BASE_FLAG << (int)Number(num);

    private static bool ErrorCheck(T num) => Number(num) is < 0 or >= BitCount;

    private void SetOrWarn(T num, bool on, string warning)
    {
        if (ErrorCheck(num))
            Log.Warning(warning + num);
        else
            SetFlag(num, on);
    }
}
