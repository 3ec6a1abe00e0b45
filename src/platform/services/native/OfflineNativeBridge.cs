namespace Throngway.Services.Native;

/// <summary>A desktop has no phone platform beneath it: every call is only remembered.</summary>
public sealed class OfflineNativeBridge : INativeBridge
{
    public List<(string ClassName, string MethodName, object?[] Arguments)> Calls { get; } = [];

    public void CallStatic(string className, string methodName, params object?[] arguments) =>
        Calls.Add((className, methodName, arguments));
}
