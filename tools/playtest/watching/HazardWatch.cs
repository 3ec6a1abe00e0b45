using System.Globalization;
using CharacterSystem;
using CollectSystem;

namespace Throngway.Playtest;

/// <summary>
/// What the first hazard of some kinds on a road takes from the crowd: the count that the crowd's label shows while the
/// hazard is still ahead, and the members that the label loses until it is behind.
/// </summary>
/// <param name="kinds">The names of the things watched for; a thing's kill zone is on it or on one of its parts.</param>
internal sealed class HazardWatch(params string[] kinds)
{
    /// <summary>From the crowd's middle: nothing else on a hazard's straight lies this near it.</summary>
    private const float AheadUnits = 6, BehindUnits = 6;

    private SceneObject? road;
    private Transform? hazard;
    private int shown;
    private bool behind;

    /// <summary>For the road under way, once its first such hazard has come near.</summary>
    public HazardTouch? Touch { get; private set; }

    public void Watch()
    {
        if (Sight.Level.currentMap is not { } map) return;
        if (map != road)
        {
            (road, Touch, behind, hazard) = (map, null, false, null);
            foreach (DestructiveTriggerable zone in map.GetAllInChildren<DestructiveTriggerable>())
                if ((hazard = Thing(zone.Transform) ?? Thing(zone.Transform.Parent)) != null) break;
        }
        if (hazard is null || behind || Shown is not { } now) return;
        Transform crowd = Sight.Level.player.Transform;
        float along = Vector3.Dot(hazard.Position - crowd.Position, crowd.Forward);
        if (along > AheadUnits) Touch = new HazardTouch(hazard.Object.Name, now, 0);
        else if (Touch is { } touch && now < shown) Touch = touch with { Lost = touch.Lost + shown - now };
        (shown, behind) = (now, along < -BehindUnits);
    }

    private Transform? Thing(Transform? part) => part != null && kinds.Contains(part.Object.Name) ? part : null;

    private static int? Shown =>
        Sight.Level.player.GetInChildren<CharacterUIManager>() is { } label
        && int.TryParse(label.textCharacterNumber.Text, CultureInfo.InvariantCulture, out int count) ? count : null;
}

/// <summary>What one hazard took from the crowd.</summary>
/// <param name="Before">The crowd's count while the hazard was ahead.</param>
/// <param name="Lost">Members lost between then and its being behind the crowd.</param>
public sealed record HazardTouch(string Hazard, int Before, int Lost);
