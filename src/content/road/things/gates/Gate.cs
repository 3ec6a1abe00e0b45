/*
 * Builds one gate from its text: the ItemDoorRedBlue that holds the calculation, and the frame,
 * pane, number and effects around it. Build and GatePair both go through Add, which parses the
 * text, creates the gate component, and then picks colours and parts by whether the gate adds.
 * Last it hands the finished parts to a GateFace, which fades and sinks them during play.
 */
using CharacterSystem;
using CollectSystem;
using Throngway.Content.Data;
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content.Road.Things;

/// <summary>A translucent pane between posts, with its number and, if it adds, the sign of its fighter.</summary>
public sealed record Gate : RoadThing
{
    private const float Height = 3.5f, PostRadius = 0.2f, BadgeRadius = 0.85f, BadgeRise = 0.3f, CanvasUnits = 100;

    /// <summary>
    /// Shared by all gates, so GateFace fades a pane through its renderer's Tint. A change to one
    /// of these materials would show on each gate that uses it.
    /// </summary>
    private static readonly Material red = Glass(Palette.EnemyRed), blue = Glass(Palette.Melee), green = Glass(Palette.Ranged);

    public string Does { get; init; } = "+5 melee";

    public float Width { get; init; } = RoadSite.HalfWidth;

    public override void Build(RoadSite site) => Add(site.Object, Does, 0, Width);

    public override void Check(ContentPlace place)
    {
        GateText.Check(Does, place["does"]);
        place["width"].RequirePositive(Width);
    }

    internal static ItemDoorRedBlue Add(SceneObject parent, string does, float x, float width)
    {
        // Check runs the same parser, so a text that it accepts does not throw here.
        GateText text = GateText.Parse(does) ?? throw new FormatException($"'{does}' is not a gate");
        bool ranged = text.Type == CharacterType.Range;
        SceneObject root = parent.AddChild($"Gate {does}", Vector3.UnitX * x).Touchable(width, 0.3f);
        // Added before the rest, since the tone, badge, icon and burst below depend on IsAdding,
        // and GateFace requires this component on the same object.
        ItemDoorRedBlue gate = root.Add(new ItemDoorRedBlue
        {
            itemDoorCalculation = text.Calculation,
            number = text.Number,
            characterType = text.Type,
            redMaterial = red,
            blueMaterial = ranged ? green : blue,
        });
        Tone tone = !gate.IsAdding ? Palette.EnemyRed : ranged ? Palette.Ranged : Palette.Melee;
        // Pane, badge and sign hang on the frame, so they shrink with it when GateFace scales it
        // down. Twinkles and burst hang on the root instead, as the burst plays while the frame
        // sinks and is switched off.
        SceneObject frame = root.AddModel(Frame(width, tone));
        gate.doorMeshRenderer = frame.AddModel(Pane(width)).Require<MeshRenderer>();
        // Apart from the frame, so that it can thin with the pane.
        MeshRenderer? badge = gate.IsAdding ? frame.AddModel(Badge(tone)).Require<MeshRenderer>() : null;
        gate.effect = root.AddChild("Twinkles", new Vector3(0, 0.3f, -0.3f));
        foreach (int side in (int[])[-1, 1]) gate.effect.AddEffect(Effects.Twinkle, Vector3.UnitX * (side * width * 0.32f));

        // The canvas is laid out at 100 units to one of the world's and scaled back by 1/100: the
        // number's height of 3.5 * 0.5 * 100 = 175 units is 1.75 up. At z -0.3 the sign stands
        // before the badge, whose face is at -0.24.
        AnchoredRect sign = AnchoredRect.Create("Sign", frame.Transform);
        sign.Add(new Canvas { Mode = CanvasMode.World, TakesPointer = false });
        (sign.LocalPosition, sign.LocalScale) = (new Vector3(0, 0, -0.3f), new Vector3(1 / CanvasUnits));
        gate.textNumber = sign.AddText("Number", "", 235).Place(0, Height * 0.5f * CanvasUnits, (width - 0.9f) * CanvasUnits, 400);
        if (gate.IsAdding) sign.AddIcon("Fighter", ranged ? Icons.Bow : Icons.Sword, 135).At(0, (Height + BadgeRise) * CanvasUnits);

        root.Add(new GateFace
        {
            Frame = frame.Require<MeshRenderer>(),
            Badge = badge,
            Sign = sign.Add<CanvasGroup>(),
            Burst = root.AddEffect(gate.IsAdding ? Effects.Stars : Effects.Droplets, Vector3.UnitY * 1.8f, gate.IsAdding ? null : tone.Main),
        });
        return gate;
    }

    private static Material Glass(Tone tone) => new(tone) { Blend = Blend.Translucent, Lit = false, TwoSided = true };

    private static Mesh Pane(float width) => Props.Model("Pane", width, mesh =>
    {
        // The pane's edges end inside the posts: at width 4 it reaches 1.8, and a post covers 1.54
        // to 1.94.
        float half = width / 2 - PostRadius;
        mesh.Gradient(Color.White with { A = 0.8f }, Color.White with { A = 0.4f },
            () => mesh.Quad(new(-half, 0, 0), new(-half, Height, 0), new(half, Height, 0), new(half, 0, 0)));
    });

    private static Mesh Frame(float width, Tone tone) => Props.Model("Frame", (width, tone), mesh =>
    {
        // Half of the 0.52 wide foot, so that the feet end exactly at width / 2 and the two gates
        // of a pair meet without overlapping.
        float post = width / 2 - PostRadius - 0.06f;
        mesh.Paint(tone).Cylinder(new(-post, Height, 0), new(post, Height, 0), 0.16f, capped: false).BothSides(_ => mesh
            .Paint(tone).Cylinder(new(post, 0, 0), new(post, Height, 0), PostRadius, capped: false)
            .Paint(tone.Light).Sphere(new(post, Height, 0), 0.28f)
            .Paint(tone.Dark).RoundedBox(new(post, 0.15f, 0), new(0.52f, 0.4f, 0.7f), 0.12f));
    });

    /// <summary>The disc above an adding gate that carries its fighter's sign.</summary>
    private static Mesh Badge(Tone tone) => Props.Model("Badge", tone, mesh =>
    {
        var middle = new Vector3(0, Height + BadgeRise, 0);
        // The lighter face is 0.13 smaller in radius and 0.04 further forward, which leaves the
        // disc behind it as a rim and keeps the two faces out of one plane.
        mesh.Paint(tone).Cylinder(middle - Vector3.UnitZ * 0.2f, middle + Vector3.UnitZ * 0.2f, BadgeRadius, 20)
            .Paint(tone.Light, 1).Cylinder(middle - Vector3.UnitZ * 0.24f, middle, BadgeRadius - 0.13f, 20);
    });
}
