namespace Throngway.Services.Native;

/// <summary>Calls into the phone platform's own code, by class and static method name.</summary>
public interface INativeBridge
{
    void CallStatic(string className, string methodName, params object?[] arguments);
}
