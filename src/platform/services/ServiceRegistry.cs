namespace Throngway.Services;

/// <summary>Where logic finds an outside service by its interface, and a test finds a stand-in by its class. For the main thread.</summary>
public static class ServiceRegistry
{
    private static readonly List<object> services = [];

    static ServiceRegistry() => ProcessState.OnReset(services.Clear);

    /// <summary>A later service takes the place of an earlier one with the same interface.</summary>
    public static void Add(object service) => services.Insert(0, service);

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} service is installed");

    public static T? Find<T>() where T : class
    {
        foreach (object service in services)
            if (service is T found) return found;
        return null;
    }
}
