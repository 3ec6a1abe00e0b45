using Throngway.Engine.UI;

namespace Tavix.UI;

/// <summary>An image whose sliced sprite is uncovered from one side, as in a bar with round ends.</summary>
public sealed class NineSliceFillImage : Image;
