namespace Throngway.Services.Attribution;

/// <summary>Receives the attribution of the install, and of an app opened from a link, as JSON texts or error texts.</summary>
public interface IConversionDataListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
