/*
 * Proves from the compiled code that the newcomer bot does not use knowledge a person would lack.
 * ReadBy starts at the methods of NewcomerPlayer and follows calls through the bots' assembly;
 * MembersIn decodes each method's IL and yields the members that it names. The result is a set of
 * short names, which the test compares with the lists of barred types and members. A further test
 * pins the bot's limits by reading its constants.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Throngway.Playtest.Tests;

/// <summary>The first-time player knows only what the window shows, within a person's limits.</summary>
public sealed class NewcomerTests
{
    private static readonly Assembly Bots = typeof(Plan).Assembly;

    // What the skilled bot's road survey reads: the map's plan and modules, every collider's shape, the traps' destinations.
    private static readonly string[] Unseen =
    [
        "Throngway.Playtest.RoadSurvey", "Throngway.Playtest.Landmark", "Throngway.Playtest.RoutePlanner",
        "Throngway.Playtest.Outlook", "Throngway.Playtest.Volume", "Throngway.Playtest.Driver",
        "Throngway.Content.Levels.MapPlan", "Throngway.Content.Levels.ModuleLibrary", "ModuleSystem.ModuleConnector",
        "ObstacleBehaviourSystem.ItemWithButton.BridgeWithButton", "ObstacleBehaviourSystem.BoxingTrap",
        "ObstacleBehaviourSystem.PerpendicularTrap",
    ];

    /// <summary>
    /// Barred one by one, as other members of ItemButton may be read.
    /// </summary>
    private static readonly string[] UnseenMembers = ["ItemButton.associatedObject", "ItemButton.isPressed", "Landmark.After"];

    /// <summary>
    /// Keyed by the signed 16-bit value, so two-byte codes have negative keys: FE 01 is -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    [Fact]
    public void Its_limits_are_a_persons()
    {
        Type newcomer = Bots.GetType("Throngway.Playtest.NewcomerPlayer")!;
        // Reads constants only; a name that is not found gives null, which fails the comparison.
        object? Limit(string name) => newcomer.GetField(name, BindingFlags.Public | BindingFlags.Static)?.GetRawConstantValue();

        Assert.Equal((0.3f, 1f, false), (Limit("ReactionSeconds"), Limit("SteeringError"), Limit("WatchesAds")));
    }

    [Fact]
    public void It_reads_nothing_that_the_road_survey_reads()
    {
        List<string> read = [.. ReadBy(Bots.GetType("Throngway.Playtest.NewcomerPlayer")!)];

        // These two show that the walk really reaches the bot's code; an empty set would pass the
        // check below.
        Assert.Contains("Eye.Look", read);
        Assert.Contains("Label.get_Text", read);
        // The added dot keeps to whole type names: "Volume.Size" would match Volume,
        // "VolumeMeter.Size" would not. Namespaces are not compared.
        Assert.DoesNotContain(read, member =>
            Unseen.Any(type => member == Name(type) || member.StartsWith(Name(type) + '.')) || UnseenMembers.Contains(member));
    }

    private static string Name(string fullName) => fullName[(fullName.LastIndexOf('.') + 1)..];

    /// <summary>Every member that the type's code touches, and the code of this assembly that it calls, as "Type.Member".</summary>
    private static HashSet<string> ReadBy(Type start)
    {
        HashSet<string> read = [];
        HashSet<MethodBase> visited = [];
        Stack<MethodBase> toVisit = new(Methods(start));
        while (toVisit.TryPop(out MethodBase? method))
        {
            // Skips methods already seen, which ends the walk on recursive calls, and those
            // without an IL body, such as abstract ones.
            if (!visited.Add(method) || method.GetMethodBody()?.GetILAsByteArray() is not { } code) continue;
            foreach (MemberInfo member in MembersIn(method, code))
            {
                Type? owner = member as Type ?? member.DeclaringType;
                // A property shows up as its accessor, hence names such as "Label.get_Text".
                read.Add(member is Type type ? type.Name : $"{owner?.Name}.{member.Name}");
                // Calls into the game or the engine are recorded but not followed.
                if (member is MethodBase called && called.Module == Bots.ManifestModule) toVisit.Push(called);
                // The bodies of iterators and lambdas can sit in such types, where a call names
                // just the constructor or a delegate's target. All their methods are queued, so
                // that a body like MoveNext is not missed.
                if (owner != null && owner.Assembly == Bots && owner.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)))
                    foreach (MethodBase nested in Methods(owner)) toVisit.Push(nested);
            }
        }
        return read;
    }

    /// <summary>
    /// Takes declared members only, so inherited code is not counted as the type's own, and
    /// descends into nested types at any depth.
    /// </summary>
    private static IEnumerable<MethodBase> Methods(Type type)
    {
        const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        return type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All))
            .Concat(type.GetNestedTypes(BindingFlags.NonPublic | BindingFlags.Public).SelectMany(Methods));
    }

    private static IEnumerable<MemberInfo> MembersIn(MethodBase method, byte[] code)
    {
        // Tokens inside generic code may refer to type parameters, which can be resolved only with
        // these arguments.
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            // The byte 0xFE opens a two-byte code; any other byte is a code by itself.
            OpCode op = OpCodesByValue[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : (short)code[at]];
            at += op.Size;
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                MemberInfo? member = null;
                try
                {
                    // The operand is a 4-byte metadata token. One that cannot be resolved leaves
                    // member null, and the walk goes on behind it.
                    member = method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                }
                catch (ArgumentException)
                {
                }
                if (member != null) yield return member;
            }
            // Must skip exactly the operand, or the next byte read would not be an opcode. A
            // switch holds a count and then 4 bytes a target: three targets take 4 + 4 * 3 = 16
            // bytes.
            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
