namespace Throngway.Services.Web;

/// <summary>Opens an address in the system's browser.</summary>
public interface IUrlOpener
{
    void Open(string address);
}
