namespace Throngway.Content.Kit;

/// <summary>Floats gently up and down.</summary>
public sealed class Bob : Slide
{
    public Bob() => Reach = new Vector2(0, 12);
}
