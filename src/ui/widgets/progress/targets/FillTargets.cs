/*
 * Writes the reading that the base class picks straight into an image's FillAmount; the two sealed
 * classes only fix the type of the image.
 */
using Tavix.UI;
using Throngway.Engine.UI;

namespace Tavix.ProgressSystem;

/// <summary>Fills an image as far as the progress.</summary>
public abstract class ProgressTargetFill<TImage> : ProgressTargetShare where TImage : Image
{
    public TImage image = null!;

    protected sealed override void Show(float progress) => image.FillAmount = progress;
}

public sealed class ProgressTargetImage : ProgressTargetFill<Image>;

public sealed class ProgressTargetNineSliceFillImage : ProgressTargetFill<NineSliceFillImage>;
