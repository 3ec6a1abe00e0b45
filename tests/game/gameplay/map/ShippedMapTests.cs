/*
 * Checks the maps that ship with the game: that the first level can be won through to the board
 * under different steering, that items and obstacles turn up early, that roads have a fair length,
 * and that hazards are introduced on their own. Map loads the template for a level, and most tests
 * inspect templates without playing them. FirstAlone finds the first module with a given hazard
 * and asserts that no other hazard is near, using Hazards to list them.
 */
using CharacterSystem;
using CollectSystem;
using LevelSystem;
using ModuleSystem;
using ObstacleBehaviourSystem;
using ObstacleBehaviourSystem.ItemWithButton;
using Throngway.Content.Levels;

namespace Throngway.Game.Tests;

public sealed class ShippedMapTests
{
    /// <summary>
    /// Swing is in pixels and period in seconds. A period of 1000 holds the pointer almost still to
    /// one side: after 40 seconds, cos(0.25) still leaves about 387 of 400 pixels. The short
    /// periods weave from side to side.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-400, 1000)]
    [InlineData(400, 1000)]
    [InlineData(300, 0.9)]
    [InlineData(-150, 2.3)]
    public void The_first_level_arrives_with_a_pair_to_merge_and_room_to_buy_however_it_is_steered(float swing, double period)
    {
        using var campaign = new CampaignGame();
        TestGame game = campaign.Game;
        campaign.StartRun();
        Vector2 middle = game.Host.ScreenSize / 2;
        // Pressed at the middle first, so that the moves that follow count as a drag from there.
        game.Press(middle);
        game.RunUntil(() =>
        {
            // The condition is evaluated as the game runs, which makes it the place to steer from.
            game.Host.Input.MovePointer(middle + Vector2.UnitX * swing * (float)Math.Cos(Math.Tau * Clock.Time / period));
            return campaign.Level.gameState != GameState.Run;
        }, 40);

        Assert.InRange(campaign.Crowd.CharacterNumber, 4, 12);
        // Two melee fighters of level 0 are the pair that can be merged.
        Assert.All(campaign.Crowd.listCharacter.Take(2), member => Assert.Equal((CharacterType.Melee, 0), (member.characterType, member.level)));
    }

    [Fact]
    public void The_first_twenty_maps_show_every_item_and_obstacle()
    {
        using TestGame game = ShippedGame.Start();
        HashSet<Type> met = [];
        foreach (SceneObject map in Enumerable.Range(1, 20).Select(Map))
            met.UnionWith(map.GetAllInChildren<Component>(includeInactive: true).Select(component => component.GetType()));
        // Found by reflection, so a newly added item or obstacle class is covered without a change
        // here.
        IEnumerable<Type> itemsAndObstacles = typeof(ITriggerable).Assembly.GetExportedTypes().Where(type =>
            type.IsSubclassOf(typeof(Component)) && !type.IsAbstract
            && (type.IsAssignableTo(typeof(ITriggerable)) || type.Namespace?.StartsWith("ObstacleBehaviourSystem") == true));
        // On failure this lists the types that none of the twenty maps contains.
        Assert.Empty(itemsAndObstacles.Except(met));
    }

    [Fact]
    public void Every_road_of_the_first_two_hundred_levels_takes_20_to_40_seconds()
    {
        using TestGame game = ShippedGame.Start();
        // At 9 units a second, 20 to 40 seconds means a road of 180 to 360 units.
        Assert.All(Enumerable.Range(1, 200), level =>
            Assert.InRange(Map(level).Require<ModuleConnector>().ListModule.Sum(module => module.spline.Length) / 9, 20, 40));
    }

    [Fact]
    public void Any_level_has_a_map_and_none_is_kept()
    {
        using TestGame game = ShippedGame.Start();
        // Two requests for one level must give two objects, which shows that the first was not
        // cached.
        Assert.All([1, 11, 17, int.MaxValue], level => Assert.NotSame(Map(level), Map(level)));
    }

    /// <summary>Its button lies in the middle of the road, where a crowd that nobody steers runs.</summary>
    [Fact]
    public void The_first_drawbridge_stands_alone_with_its_button_in_the_middle()
    {
        using TestGame game = ShippedGame.Start();
        ModuleManager bridge = FirstAlone<BridgeWithButton>();
        ItemButton button = bridge.GetInChildren<ItemButton>()!;
        // Measured in the module's own frame, where x = 0 is the middle however the module is
        // turned.
        Assert.Equal(0, bridge.Transform.InverseTransformPoint(button.Transform.Position).X, tolerance: 0.5f);
    }

    /// <summary>Slow enough that a stranger who sees it can steer round it, where a crowd runs 9 units a second.</summary>
    [Fact]
    public void The_first_sliding_block_stands_alone_and_moves_slowly()
    {
        const float Slow = 1; // units a second
        using TestGame game = ShippedGame.Start();
        MoveLeftRight slider = FirstAlone<MoveLeftRight>().GetInChildren<MoveLeftRight>()!;
        // Distance between the two end values over the time taken; the lower bound makes sure that
        // the block moves at all.
        Assert.InRange(MathF.Abs(slider.endValues[1] - slider.endValues[0]) / slider.moveDuration, 0.1f, Slow);
    }

    /// <summary>
    /// The module where a stranger meets a kind of hazard first, with nothing else to mind: no other hazard is drawn on the road
    /// while it is.
    /// </summary>
    private static ModuleManager FirstAlone<T>() where T : Component
    {
        const float InView = 130; // the fog's end: nothing farther from the camera is drawn
        // Takes the earliest road that has the hazard; if none of the twenty has it, First throws
        // and the test fails.
        ModuleManager[] modules = Enumerable.Range(1, 20).Select(level => Map(level).Require<ModuleConnector>().ListModule)
            .First(road => road.Any(module => module.GetInChildren<T>() != null));
        int first = Array.FindIndex(modules, module => module.GetInChildren<T>() != null);
        // Distance along the road at which each module begins: lengths 30, 40 and 20 give 0, 30
        // and 70.
        float[] starts = [.. modules.Select((_, i) => modules.Take(i).Sum(module => module.spline.Length))];
        (float from, float to) = (starts[first] - InView, starts[first] + modules[first].spline.Length + InView);

        // The module itself is skipped. Other hazards are placed at their module's start plus the
        // straight distance from its origin; a module from 200 to 230 rules out those between 70
        // and 360.
        var near = modules.SelectMany((module, i) => i == first ? [] : Hazards(module).Select(thing =>
                (Thing: thing.Name, At: starts[i] + Vector3.Distance(thing.Transform.Position, module.Transform.Position))))
            .Where(thing => thing.At > from && thing.At < to);
        Assert.Empty(near);
        return modules[first];
    }

    /// <summary>
    /// The name test applies to the whole list of types, since &amp;&amp; binds after the pattern.
    /// Distinct keeps an object with two matching components from being listed twice.
    /// </summary>
    private static IEnumerable<SceneObject> Hazards(ModuleManager module) =>
        module.GetAllInChildren<Component>(includeInactive: true)
            .Where(part => part is DestructiveTriggerable or OneTimeDestructiveTriggerable or OneTimeDestroyEnemy or OneTimeTrap
                or PerpendicularTrap or BoxingTrap or TNTManager or EnableFallingTriggerable && part.Object.Name != "Kill zone")
            .Select(part => part.Object).Distinct();

    private static SceneObject Map(int level) => Resources.Require<SceneObject>($"{Maps.Folder}/{Maps.NamePrefix}{level}");
}
