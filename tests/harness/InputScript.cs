using System.Globalization;
using Throngway.Engine.Hosting;

namespace Throngway.Harness;

/// <summary>
/// What a player does between two frames, written in a line: <c>1@10,20</c> puts finger 1 on the screen there (down or
/// moved), <c>1^</c> lifts it, <c>1x</c> has the system take it away, <c>press@10,20</c> and <c>release@10,20</c> work the
/// mouse button there. Positions are screen pixels from the lower left.
/// </summary>
public static class InputScript
{
    public static void Apply(InputQueue input, string actions)
    {
        foreach (string action in actions.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = action.Split('@');
            string what = parts[0];
            Vector2 at = parts.Length > 1 ? Parse(parts[1]) : default;
            switch (what)
            {
                case "press" or "release":
                    input.MovePointer(at);
                    input.SetButton(what == "press");
                    break;
                case [.. var id, '^']:
                    input.LiftFinger(int.Parse(id, CultureInfo.InvariantCulture));
                    break;
                case [.. var id, 'x']:
                    input.CancelFinger(int.Parse(id, CultureInfo.InvariantCulture));
                    break;
                default:
                    input.PutFinger(int.Parse(what, CultureInfo.InvariantCulture), at);
                    break;
            }
        }
    }

    /// <summary>As the scripts write it: <c>10,20</c>.</summary>
    public static string Format(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"{point.X},{point.Y}");

    /// <summary>Each touch as <c>1 Began 10,20</c>, joined by commas.</summary>
    public static string Describe(ReadOnlySpan<Touch> touches)
    {
        List<string> described = [];
        foreach (Touch touch in touches) described.Add($"{touch.FingerId} {touch.Phase} {Format(touch.Position)}");
        return string.Join(", ", described);
    }

    /// <summary>Reads <c>10,20</c>.</summary>
    public static Vector2 Parse(string text)
    {
        string[] xy = text.Split(',');
        return new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
    }
}
