/*
 * Registers map templates named by number and checks which one LevelTemplates.For picks: a level
 * below 1 gets map 1, and one past the last map cycles through the maps from 2 up.
 */
using LevelSystem;

namespace Throngway.Game.Tests;

public sealed class LevelTemplatesTests
{
    /// <summary>
    /// With 4 maps, level 8 wraps past 5, 6 and 7, which gave 2, 3 and 4, back to 2.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { -3, 0, 1, 4, 5, 6, 7, 8, int.MaxValue }, new[] { 1, 1, 1, 4, 2, 3, 4, 2, 4 })]
    [InlineData(1, new[] { 0, 1, 2 }, new[] { 1, 1, 1 })]
    public void EveryLevelGetsATemplateAndTheFirstIsNotRepeated(int packaged, int[] levels, int[] expected)
    {
        using var game = new TestGame(setup =>
        {
            foreach (int level in Enumerable.Range(1, packaged)) setup.Resources.Add($"Map {level}", () => SceneObject.Template($"{level}"));
        });

        Assert.Equal(expected, levels.Select(level => int.Parse(LevelTemplates.For("Map ", level).Name)));
    }
}
