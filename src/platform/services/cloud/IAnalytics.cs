namespace Throngway.Services.Cloud;

public enum ConsentType { AnalyticsStorage, AdStorage, AdUserData, AdPersonalization }

public enum ConsentStatus { Granted, Denied }

/// <summary>The cloud suite's analytics. Its calls give no answer, and throw when they fail.</summary>
public interface IAnalytics
{
    void SetCollectionEnabled(bool enabled);

    /// <summary>Types that the map leaves out keep their status.</summary>
    void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent);

    void LogEvent(string name, params AnalyticsParameter[] parameters);

    void SetUserProperty(string name, string value);

    void SetUserId(string userId);
}
