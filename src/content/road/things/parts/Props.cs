using CollectSystem;
using Throngway.Content.Data;
using Throngway.Engine.Particles;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Road.Things;

/// <summary>What the things of the road are put together from: models, hit volumes and marks on the ground.</summary>
internal static class Props
{
    /// <summary>A touch zone reaches over a standing member, and stays under one that a jump pad has thrown.</summary>
    private const float TouchHeight = 2;

    private const float MarkLift = 0.03f;

    private static readonly Dictionary<(string Name, object? Variant), Mesh> meshes = [];
    private static readonly Material paint = new() { Blend = Blend.Translucent, Lit = false };

    /// <summary>Shapes a mesh once for each name and variant, so that like things share it and are drawn together.</summary>
    public static Mesh Model(string name, object? variant, Action<MeshBuilder> shape)
    {
        if (meshes.TryGetValue((name, variant), out Mesh? known)) return known;
        var builder = new MeshBuilder();
        shape(builder);
        return meshes[(name, variant)] = builder.Build(name);
    }

    public static ParticleEmitter EffectTemplate(string name, ParticleEffect effect) =>
        SceneObject.Template(name).Add(new ParticleEmitter { Effect = effect });

    /// <summary>1 or -1: the way along X from a thing towards the middle of the road.</summary>
    public static int Inward(this RoadThing thing, RoadSite site) => thing.X > 0 ? -site.Side : site.Side;

    public static void RequirePositive(this ContentPlace place, float value) => place.Require(value > 0, "must be above 0");

    extension(SceneObject parent)
    {
        public SceneObject AddModel(Mesh mesh, Vector3 at = default, float shadow = 0)
        {
            SceneObject model = parent.AddChild(mesh.Name, at);
            model.Add(new MeshRenderer { Mesh = mesh, ShadowRadius = shadow });
            return model;
        }

        /// <summary>Translucent paint that lies on the road.</summary>
        public SceneObject AddMark(Mesh mesh, float x = 0, float z = 0)
        {
            SceneObject mark = parent.AddModel(mesh, new Vector3(x, MarkLift, z));
            mark.Require<MeshRenderer>().Material = paint;
            return mark;
        }

        /// <summary>Marks the ground that a moving hazard will cover.</summary>
        public void AddWarning(float width, float length, float x = 0, float z = 0) =>
            parent.AddMark(HazardShapes.Warning(width, length), x, z);

        /// <summary>A frame over the whole road, whatever the X of the thing that hangs from it.</summary>
        public void AddGantry(float height, float roadMiddle) => parent.AddModel(HazardShapes.Gantry(height), Vector3.UnitX * roadMiddle);

        public SceneObject Touchable(float width, float length, float x = 0, float z = 0) =>
            parent.WithBox(new Vector3(x, TouchHeight / 2, z), new Vector3(width, TouchHeight, length));

        public SceneObject WithBox(Vector3 center, Vector3 size) => parent.Add(new BoxCollider { IsTrigger = true, Center = center, Size = size }).Object;

        public SceneObject WithBall(Vector3 center, float radius) =>
            parent.Add(new SphereCollider { IsTrigger = true, Center = center, Radius = radius }).Object;

        /// <summary>Makes a kill zone of its volumes.</summary>
        public SceneObject Deadly() => parent.Add<DestructiveTriggerable>().Object;

        /// <summary>Turns a part that was modelled along +X to point the other way, if the direction is -1.</summary>
        public SceneObject Pointing(int direction)
        {
            parent.Transform.LocalEulerAngles = new Vector3(0, direction > 0 ? 0 : 180, 0);
            return parent;
        }
    }
}
