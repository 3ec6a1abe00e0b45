namespace Throngway.Services.Attribution;

/// <summary>The service that ties installs and revenue to the campaigns which brought them.</summary>
public interface IAttribution
{
    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);
}
