namespace Throngway.Services.Attribution;

/// <summary>Receives the attribution of the install, and of an app opened from a link, as JSON texts or error texts.</summary>
public interface IConversionDataListener
{
    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string attributionData);

    void OnAppOpenAttributionFailure(string error);
}
