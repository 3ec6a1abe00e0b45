using Throngway.Engine.Rendering;

namespace Tavix.AdsSystem;

/// <summary>Every slot that a native ad can fill. Each starts without a view, so what is set into it is only stored.</summary>
public sealed class NativeLayout
{
    public readonly NativeElement<Texture?> mainIcon = new();
    public readonly NativeElement<Texture?> choicesIcon = new();
    public readonly NativeElement<string> textHeadline = new();
    public readonly NativeElement<string> textBody = new();
    public readonly NativeElement<string> textCallToAction = new();
    public readonly NativeElement<string> textAdvertiser = new();
    public readonly NativeElement<string> textStore = new();
    public readonly NativeElement<string> textPrice = new();
    public readonly NativeElement<float> starRating = new();

    /// <summary>The ad's pictures, in order: the first is the main one.</summary>
    public readonly List<NativeElement<Texture?>> listImage = [];
}
