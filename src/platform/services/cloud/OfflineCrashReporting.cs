namespace Throngway.Services.Cloud;

/// <summary>Reports nothing: the switch is only remembered.</summary>
public sealed class OfflineCrashReporting : ICrashReporting
{
    public bool ReportUncaughtExceptionsAsFatal { get; set; }
}
