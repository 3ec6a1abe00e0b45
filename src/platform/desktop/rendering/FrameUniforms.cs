using Throngway.Engine.Rendering;

namespace Throngway.Desktop.Rendering;

/// <summary>What every world shader is told once a frame. The fields are in the order of the shaders' "frame" array.</summary>
internal readonly struct FrameUniforms
{
    /// <summary>The gradient's horizon stays within these shares of the screen's height, so that some sky always shows.</summary>
    private const float LowestHorizon = 0.3f, HighestHorizon = 0.74f;

    public readonly Matrix4x4 ViewProjection;
    public readonly Vector4 Eye, ToSun, Sun, Ambient;

    /// <summary>Planes whose dot product with a point runs from 0 where the air begins to veil it to 1 where it is hidden.</summary>
    public readonly Vector4 FogRamp, HazeRamp;

    /// <summary>The colour at the horizon, with the horizon's pixel row in W.</summary>
    public readonly Vector4 Horizon;

    /// <summary>The change of colour for each pixel above and below the horizon. In the first's W, the pixels in a unit of clip space.</summary>
    public readonly Vector4 Upwards, Downwards;

    public readonly Vector4 FogColor;

    /// <summary>The sky's colours at the top and the bottom of the viewport. In W, the horizon's height in it, from -1 to 1.</summary>
    public readonly Vector4 SkyTop, SkyBelow;

    public FrameUniforms(Camera camera, Letterbox viewport)
    {
        Vector3 eye = camera.Transform.Position, forward = camera.Transform.Forward;
        (ViewProjection, Eye) = (camera.ViewProjection, new Vector4(eye, 1));
        (Lighting light, Sky sky) = (Atmosphere.Lighting, Atmosphere.Sky);
        (ToSun, Sun, Ambient) = (new Vector4(light.ToSun, 0), light.Sun.Channels, light.Ambient.Channels);

        if (Atmosphere.FogEnabled) FogRamp = Ramp(forward, eye + forward * Atmosphere.FogStart, Atmosphere.FogEnd - Atmosphere.FogStart);
        HazeRamp = Ramp(-Vector3.UnitY, Vector3.UnitY * Atmosphere.HazeTop, Atmosphere.HazeTop - Atmosphere.HazeBottom);
        FogColor = (Atmosphere.FogEnabled ? Atmosphere.FogColor : sky.Horizon).Channels;

        float slope = -forward.Y / MathF.Max(forward.XZ.Length(), 1e-3f);
        float below = viewport.Height * Math.Clamp((1 + slope / camera.HalfExtentAt(1).Y) / 2, LowestHorizon, HighestHorizon);
        Horizon = sky.Horizon.Channels with { W = viewport.Y + below };
        Upwards = ((sky.Top.Channels - sky.Horizon.Channels) / (viewport.Height - below)) with { W = viewport.Height / 2f };
        Downwards = (sky.Below.Channels - sky.Horizon.Channels) / below;
        (SkyTop, SkyBelow) = (sky.Top.Channels, sky.Below.Channels with { W = 2 * below / viewport.Height - 1 });
    }

    private static Vector4 Ramp(Vector3 direction, Vector3 start, float length) =>
        new Vector4(direction, -Vector3.Dot(direction, start)) / MathF.Max(length, 1e-3f);
}
