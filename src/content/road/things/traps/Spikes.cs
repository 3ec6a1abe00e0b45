/*
 * Lays a deadly strip of spikes across the road. Build joins a visible model, drawn by Shape, to a
 * hit box that is 0.2 smaller on every side, so the plate's edge does not kill. Check demands one
 * Pitch of width and length, which keeps that box above zero size and gives Shape at least one
 * spike.
 */
using Throngway.Content.Data;
using Throngway.Engine.Rendering;
using static Throngway.Content.Road.Things.HazardShapes;

namespace Throngway.Content.Road.Things;

/// <summary>A bed of spikes.</summary>
public sealed record Spikes : RoadThing
{
    private const float Pitch = 0.7f, Height = 1, Rim = 0.2f;

    public float Width { get; init; } = 3;

    public float Length { get; init; } = 2;

    public override void Build(RoadSite site) => site.Object.AddModel(Props.Model("Spikes", (Width, Length), Shape))
        .WithBox(Vector3.UnitY * Height / 2, new Vector3(Width - 2 * Rim, Height, Length - 2 * Rim)).Deadly();

    public override void Check(ContentPlace place)
    {
        place["width"].Require(Width >= Pitch, $"must be at least {Pitch}");
        place["length"].Require(Length >= Pitch, $"must be at least {Pitch}");
    }

    private void Shape(MeshBuilder mesh)
    {
        // The default 3 by 2 bed gives 3 / 0.7 = 4 across and 2 / 0.7 + 0.2 = 3 along, so 12
        // spikes.
        mesh.Paint(Red).RoundedBox(Vector3.UnitY * 0.08f, new(Width, 0.3f, Length), 0.12f);
        (int across, int along) = ((int)(Width / Pitch), (int)(Length / Pitch + 0.2f));
        for (int i = 0; i < across * along; i++)
        {
            var foot = new Vector3(((i % across + 0.5f) / across - 0.5f) * (Width - Rim), 0.2f, ((i / across + 0.5f) / along - 0.5f) * (Length - Rim));
            mesh.Paint(DarkRed).Disc(foot + Vector3.UnitY * 0.05f, 0.3f, 7).Spike(foot, Vector3.UnitY, Height - foot.Y + 0.1f, 0.24f);
        }
    }
}
