/*
 * Registers the formation file with its check, and a recipe that picks or composes the formation
 * for a level's template and has Build stand its fighters on the enemy side.
 */
using BattleBoardSystem;
using Throngway.Content.Board;
using Throngway.Content.Data;
using Throngway.Engine.Hosting;

namespace Throngway.Content.Levels;

/// <summary>Serves each level's enemy formation as a template. Levels beyond the listed ones get composed formations.</summary>
public static class Formations
{
    public const string File = "data/levels/formations.json";

    public static void Install(GameSetup setup)
    {
        ContentFile<List<Formation>> file = setup.AddData<List<Formation>>(File, Check);
        // Level 1 is entry 0; with 20 entries, level 21 is the first composed one. A missing or
        // empty list gives null for every level, even those beyond it.
        setup.AddForEveryLevel(BattleLevelManager.Folder, BattleLevelManager.NamePrefix, (name, level) =>
            file.Load() is [_, ..] all ? Build(name, level <= all.Count ? all[level - 1] : FormationComposer.Compose(level)) : null);
    }

    public static SceneObject Build(string name, Formation formation)
    {
        SceneObject root = SceneObject.Template(name);
        foreach (FormationPlace place in formation.Places())
        {
            BoardFigures.Add(root, place.Type, place.Level, isEnemy: true, place.IsGiant).Transform.LocalPosition =
                BoardLayout.Position(place.Column, place.Row, BoardLayout.EnemySide);
        }
        return root;
    }

    private static void Check(List<Formation> all, ContentPlace place)
    {
        place.Require(all.Count > 0, "there is no formation");
        foreach ((int index, Formation formation) in all.Index())
        {
            // The recipe finds a level by position alone, so a skipped or swapped entry would
            // serve the wrong formation.
            place[index]["level"].Require(formation.Level == index + 1, $"must be {index + 1}: levels are listed in order");
            formation.Check(place[index]);
        }
    }
}
