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
            Vector2 at = parts.Length > 1 ? Point(parts[1]) : default;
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

    private static Vector2 Point(string text)
    {
        string[] xy = text.Split(',');
        return new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
    }
}
