/*
 * Builds a still scene of twenty figures on four rising rows, with one camera in front of them.
 * Build adds the sound objects and the camera first, then walks a table of rows from the nearest
 * to the farthest, giving each stand its place, its turn and its figure.
 */
using CharacterSystem;
using Throngway.Content;
using Throngway.Engine.Hosting;
using Throngway.Engine.Rendering;

namespace Throngway.Shots;

/// <summary>All twenty of ours in four tiers of five: melee 0 to 4 at the top, ranged 5 to 9 at the bottom.</summary>
internal static class FighterLineup
{
    private const float Across = 2.1f, Deep = 2.6f, Rise = 2.4f;

    public static void Build(SceneBuilder scene)
    {
        SoundObjects.AddTo(scene);
        Camera camera = scene.Add("Camera").Add(new Camera { FieldOfView = 34 });
        camera.Transform.Position = new Vector3(0, 7, -30);
        camera.Transform.LookAt(new Vector3(0, 4.2f, 4));

        (CharacterType Type, int From)[] rows = [(CharacterType.Range, 5), (CharacterType.Range, 0), (CharacterType.Melee, 5), (CharacterType.Melee, 0)];
        SceneObject lineup = scene.Add("Lineup");
        for (int row = 0; row < rows.Length; row++)
        {
            for (int column = 0; column < 5; column++)
            {
                SceneObject stand = lineup.AddChild($"Stand {row} {column}");
                // Column 2 is the middle, so x runs from -4.2 to 4.2. Row 3 stands highest and
                // deepest, at y 7.2 and z 7.8.
                stand.Transform.Position = new Vector3((column - 2) * Across, row * Rise, row * Deep);
                stand.Transform.Rotation = Quaternion.Euler(0, 180, 0);
                Fighters.AddFigure(stand, rows[row].Type, rows[row].From + column, enemy: false);
            }
        }
    }
}
