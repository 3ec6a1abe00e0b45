/*
 * Carries the outcome of a library start, with its configuration, to the token's listeners.
 */
using Throngway.Services.Mediation;

namespace Tavix.AdsSystem.AdsServices.AppLovin;

public sealed class AppLovinInitResultData(bool isSuccess, MediationConfiguration? sdkConfiguration)
{
    public bool isSuccess = isSuccess;
    public MediationConfiguration? sdkConfiguration = sdkConfiguration;
}
