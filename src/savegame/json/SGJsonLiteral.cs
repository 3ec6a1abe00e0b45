namespace Tavix.SaveGameSystem.Json;

/// <summary>Records hold none of these, but other JSON may.</summary>
public sealed class SGJsonLiteral : SGJson
{
    public static readonly SGJsonLiteral True = new("true");
    public static readonly SGJsonLiteral False = new("false");
    public static readonly SGJsonLiteral Null = new("null");

    private SGJsonLiteral(string token) => AsText = token;

    public override string AsText { get; }
}
