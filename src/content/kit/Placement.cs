using Throngway.Engine.UI;

namespace Throngway.Content.Kit;

/// <summary>Places an element as its <see cref="AnchoredRect"/> would, and answers the element, so that one line makes it.</summary>
public static class Placement
{
    extension<T>(T element) where T : CanvasElement
    {
        public T Place(float x, float y, float width, float height) => element.Place(Anchor.Center, x, y, width, height);

        public T Place(Vector2 anchor, float x, float y, float width, float height)
        {
            element.Area.Place(anchor, x, y, width, height);
            return element;
        }

        /// <summary>Moves it, and keeps the size that it was built with.</summary>
        public T At(float x, float y) => element.At(Anchor.Center, x, y);

        public T At(Vector2 anchor, float x, float y) => element.Place(anchor, x, y, element.Area.Size.X, element.Area.Size.Y);

        public T Stretch(float margin = 0) => element.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float bottom, float right, float top)
        {
            element.Area.Stretch(left, bottom, right, top);
            return element;
        }
    }
}
