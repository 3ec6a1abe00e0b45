namespace Tavix.AdsSystem;

/// <summary>Calls into networks, conditions and selectors, whose failures must not leave a request without its answer.</summary>
internal static class Guarded
{
    /// <summary>A failure is logged and gives the default value.</summary>
    public static T? Call<T>(Func<T> function) => Call(function, static function => function());

    /// <summary>The same, with the callee's state passed in, so that a call made every pass needs no closure.</summary>
    public static T? Call<TState, T>(TState state, Func<TState, T> function)
    {
        try
        {
            return function(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return default;
        }
    }

    /// <summary>The token's result, or the fallback for a token that is missing, cancelled or faulted.</summary>
    public static T ResultOr<T>(this WaitToken<T>? token, T fallback) => token is { HasResulted: true } ? token.Result : fallback;
}
