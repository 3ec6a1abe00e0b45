namespace Throngway.Services.Cloud;

/// <summary>The cloud suite's crash reporting.</summary>
public interface ICrashReporting
{
    /// <summary>Whether an exception that nothing caught is reported as a crash.</summary>
    bool ReportUncaughtExceptionsAsFatal { get; set; }
}
