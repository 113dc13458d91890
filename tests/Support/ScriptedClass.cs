namespace LanternFair.Tests;

/// <summary>An Android-side class that records its calls and answers as the test says.</summary>
public sealed class ScriptedClass : NativeClass
{
    /// <summary>Each call as "method(argument, argument)", leaving out Android-side objects.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>By method name. Any other method returns the class itself, which serves for "GetInstance".</summary>
    public Dictionary<string, Func<object?[], object?>> Answers { get; } = [];

    protected override object? Invoke(string method, object?[] arguments)
    {
        if (method != "GetInstance")
            Calls.Add($"{method}({string.Join(", ", arguments.Where(argument => argument is not NativeClass))})");
        return Answers.TryGetValue(method, out var answer) ? answer(arguments) : this;
    }
}
