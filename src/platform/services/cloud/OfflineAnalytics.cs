using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Throngway.Engine.Storage;

namespace Throngway.Services.Cloud;

/// <summary>
/// Appends every event and user property that it receives to a file in the data directory, a JSON line each. Nothing leaves
/// the machine, so the collection switch and the consent are only remembered.
/// </summary>
public sealed class OfflineAnalytics : StandIn, IAnalytics
{
    public const string FileName = "analytics.jsonl";

    // The file is read by people and never embedded in a page, so letters of other alphabets stay as they are.
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<ConsentType, ConsentStatus> consent = [];
    private LogFile? file;
    private bool mayOpen = true;

    public OfflineAnalytics()
    {
        Application.Pausing += Flush;
        Application.Exiting += Close;
    }

    public bool IsCollectionEnabled { get; private set; }

    public IReadOnlyDictionary<ConsentType, ConsentStatus> Consent => consent;

    public string? UserId { get; private set; }

    public void SetCollectionEnabled(bool enabled) => Receive(() => IsCollectionEnabled = enabled);

    public void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent) => Receive(() =>
    {
        foreach ((ConsentType type, ConsentStatus status) in consent) this.consent[type] = status;
    });

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        var values = new JsonObject();
        foreach (AnalyticsParameter parameter in parameters) values[parameter.Name] = ToJson(parameter.Value);
        Receive(() => Append(new JsonObject { ["event"] = name, ["params"] = values }));
    }

    public void SetUserProperty(string name, string value) =>
        Receive(() => Append(new JsonObject { ["property"] = name, ["value"] = value }));

    // The user id names a person, so it is only remembered and never written to the file.
    public void SetUserId(string userId) => Receive(() => UserId = userId);

    /// <summary>Puts the buffered lines in the file now.</summary>
    public void Flush() => file?.Flush();

    private static JsonNode? ToJson(object value) => value switch
    {
        long whole => whole,
        double real when double.IsFinite(real) => real,
        // JSON has no number for NaN or infinity, so those become texts too.
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    private void Receive(Action take) => Respond(take, static () => throw new CloudException("The analytics call failed"));

    private void Append(JsonObject line)
    {
        if (mayOpen) Open();
        file?.WriteLine(line.ToJsonString(Readable));
    }

    private void Open()
    {
        mayOpen = false;
        try
        {
            file = new LogFile(Path.Combine(Application.DataDirectory, FileName), append: true);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            Log.Warning($"Analytics are not recorded in this run: {failure.Message}");
        }
    }

    private void Close()
    {
        file?.Dispose();
        (file, mayOpen) = (null, false);
    }
}
