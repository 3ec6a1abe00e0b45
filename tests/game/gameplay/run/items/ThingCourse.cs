/*
 * Sets up a running crowd on a headless game so that tests can put road things in its way. The
 * constructor builds a runner at Origin with the crowd as its child, so moving the runner carries
 * the crowd along. A test places things and characters, calls Start or RunTo to drive the runner
 * along +Z, then disposes the course, which disposes the game.
 */
using CharacterSystem;
using Throngway.Content;
using Throngway.Content.Data;
using Throngway.Content.Road;

namespace Throngway.Game.Tests;

/// <summary>A real crowd that runs straight ahead from the origin, at things built from their JSON.</summary>
internal sealed class ThingCourse : IDisposable
{
    /// <summary>Away from the world's middle, where a mix-up of local and world space would go unseen.</summary>
    public static readonly Vector3 Origin = new(20, 0, 0);

    private readonly Runner runner;

    public ThingCourse()
    {
        runner = new SceneObject("Player").Add<Runner>();
        runner.Transform.Position = Origin;
        Crowd = runner.Object.AddChild("Crowd").Add(new CharacterManager
        {
            maxRandomPositionRadius = 10,
            characterPrefabs = [Fighters.CrowdMember(CharacterType.Melee), Fighters.CrowdMember(CharacterType.Range)],
        });
        Game.Step();
    }

    public TestGame Game { get; } = ShippedGame.Start();

    public CharacterManager Crowd { get; }

    public static RoadThing? Read(string json, List<string> problems)
    {
        var place = new ContentPlace("thing", problems);
        // Single quotes become double ones so that tests can write JSON without escapes, which
        // also means that no value may hold an apostrophe. Check adds to the same problems list as
        // the reader.
        RoadThing? thing = ContentReader.Read<RoadThing>(json.Replace('\'', '"'), place);
        thing?.Check(place);
        return thing;
    }

    /// <summary>Builds it in a template and copies that, as a map does.</summary>
    public SceneObject Place(string kind, string fields = "", float at = 12, float x = 0, int side = 1)
    {
        List<string> problems = [];
        // Invariant formatting keeps a point in fractions such as 1.5 whatever the machine's
        // culture. The comma goes in only when there are extra fields, so the JSON stays valid
        // without them.
        RoadThing? thing = Read(FormattableString.Invariant($"{{ 'kind': '{kind}', 'at': {at}, 'x': {x} {(fields == "" ? "" : ",")} {fields} }}"), problems);
        Assert.Empty(problems);
        var template = SceneObject.Template(kind);
        // The side mirrors x about the origin: with x 2 and side -1 the thing stands at world x
        // 18, with side 1 at 22.
        template.Transform.Position = Origin + new Vector3(side * x, 0, at);
        thing!.Build(new RoadSite(template, side));
        SceneObject placed = template.Instantiate();
        Game.Step();
        return placed;
    }

    public Character Add(float x = 0, float z = 0) =>
        Crowd.AddCharacterAtPosition(runner.Transform.Position + new Vector3(x, 0, z), CharacterType.Melee, 0);

    public void AddFile(int count, float x = 0)
    {
        // Each one stands 0.6 behind the one before: three give z offsets of 0, -0.6 and -1.2.
        for (int i = 0; i < count; i++) Add(x, -0.6f * i);
    }

    public void Start() => runner.Speed = 9;

    public void Stop() => runner.Speed = 0;

    /// <summary>
    /// Leaves the runner moving once z is reached; call Stop to hold it there.
    /// </summary>
    public void RunTo(float z)
    {
        Start();
        Game.RunUntil(() => runner.Transform.Position.Z >= z);
    }

    public void Dispose() => Game.Dispose();

    private sealed class Runner : Component
    {
        public float Speed;

        protected override void OnFixedStep() => Transform.Position += Vector3.UnitZ * Speed * Clock.DeltaTime;
    }
}
