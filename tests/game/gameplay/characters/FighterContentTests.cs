/*
 * Measures the fighters' meshes and statistics at each level, for both types. The first test uses
 * one figure, takes its model for each level in turn and checks height, width and triangle count.
 * The second walks up the combat table in steps of one level.
 */
using CharacterSystem;
using GameDataTable.CharacterCombat;
using Throngway.Content;
using Throngway.Engine.Rendering;

namespace Throngway.Game.Tests;

public sealed class FighterContentTests : IDisposable
{
    private readonly TestGame game = ShippedGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(CharacterType.Melee)]
    [InlineData(CharacterType.Range)]
    public void EveryLevelFitsItsCellIsAsTallAsItSaysAndHasACheaperMesh(CharacterType type)
    {
        NormalCharacter figure = Fighters.AddFigure(new SceneObject("Cell"), type, 0, enemy: false);
        Assert.All(Enumerable.Range(0, CharacterTable.maxCharacterLevel + 1), level =>
        {
            SceneObject model = figure.characterLevelManager.GetCharacterAtLevel(level)!;
            Mesh mesh = model.Require<MeshRenderer>().Mesh!;
            // The vertices are moved into world space, where the cell stands at the origin, so X
            // and Z are distances from its centre.
            Vector3[] points = [.. mesh.Vertices.ToArray().Select(vertex => model.Transform.TransformPoint(vertex.Position))];
            Assert.Equal(Fighters.Height(type, level), points.Max(point => point.Y), 0.06);
            Assert.InRange(points.Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z))), 0, 1.1);
            // The simpler mesh has to save at least 40 percent of the triangles.
            Assert.InRange(mesh.Simpler!.TriangleCount, 1, mesh.TriangleCount * 0.6);
            if (level == 0) Assert.InRange(mesh.TriangleCount, 1, 350);
        });
    }

    [Theory]
    [InlineData(CharacterType.Melee)]
    [InlineData(CharacterType.Range)]
    public void AMergeIsWorthMoreThanTheTwoFightersThatWentIntoIt(CharacterType type)
    {
        // Starts at 1, as each level is compared with the one below. Both values must more than
        // double, because two fighters go into each merge.
        for (int level = 1; level <= CharacterTable.maxCharacterLevel; level++)
        {
            Assert.True(CharacterTable.GetHealth(type, level) > 2 * CharacterTable.GetHealth(type, level - 1));
            Assert.True(CharacterTable.GetDamagePerHit(type, level) > 2 * CharacterTable.GetDamagePerHit(type, level - 1));
        }
    }
}
