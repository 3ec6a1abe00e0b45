using System.Reflection;

namespace Tavix.Extensions;

public static class ActionExtension
{
    /// <summary>Calls every handler in turn; one that throws is logged, and the rest still run.</summary>
    public static void TryInvoke<T>(this Action<T>? action, T argument)
    {
        foreach (Action<T> handler in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                handler(argument);
            }
            catch (Exception problem)
            {
                Log.Exception(problem is TargetInvocationException { InnerException: { } inner } ? inner : problem);
            }
        }
    }
}
